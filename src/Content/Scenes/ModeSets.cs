using Countersteer.Content.Maps;
using Countersteer.Content.Screens.Duels;

namespace Countersteer.Content.Scenes;

/// <summary>The modes that live in the maps themselves: free ride with its traffic in the towns, the crash mode in the yard, and duels.</summary>
public static class ModeSets
{
    public static void AddTo(DrivingScene scene)
    {
        if (scene.Map == MapList.CrashYard)
            CrashSet.AddTo(scene);
        DuelRaceScreens.AddTo(scene);
    }
}
