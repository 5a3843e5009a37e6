using System.Globalization;

namespace Countersteer.Game.DevTools;

/// <summary>Switches every level-of-detail group of the scene to <see cref="IsEnabled"/>; off, each shows its finest model.</summary>
public sealed class LodControl : Component
{
    public bool IsEnabled = true;

    [EditorButton("Click")]
    public void Click()
    {
        var groups = World.FindAll<LodGroup>().ToList();
        if (groups.Count == 0)
        {
            Log.Info("Лодов нет.");
            return;
        }

        var changed = 0;
        foreach (var group in groups.Where(group => group.Enabled != IsEnabled))
        {
            group.Enabled = IsEnabled;
            changed++;
        }

        Log.Info(string.Format(CultureInfo.InvariantCulture, "{0}/{1}: {2}.", changed, groups.Count, IsEnabled ? "Включено" : "Выключено"));
    }
}
