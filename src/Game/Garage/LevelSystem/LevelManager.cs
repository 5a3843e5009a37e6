using Countersteer.Game.Core;

namespace Countersteer.Game.Garage.LevelSystem;

/// <summary>
/// The player's level and experience. Each level needs more than the one before, surplus experience carries over, and
/// there is no highest level.
/// </summary>
public sealed class LevelManager : SingletoneBase<LevelManager>
{
    private const int LevelUpsPerFrame = 100;

    /// <summary>Not a cap: nothing reads it.</summary>
    public int m_MaxLevel { get; init; } = 10;

    public int m_BaseExperience { get; init; } = 100;
    public float m_ExperienceMultiplier { get; init; } = 1;

    public int CurrentLevel { get; private set; }
    public int CurrentExperience { get; private set; }
    public int CurrentTargetExperience { get; private set; }

    protected override void WhenCreated()
    {
        SetDontDestroyOnLoad();
        CurrentLevel = PlayerProfile.GetPlayerLevel();
        CurrentExperience = PlayerProfile.GetPlayerExperience();
        CurrentTargetExperience = CalculateExperienceForLevel(CurrentLevel);
    }

    /// <summary>What it takes to leave a level.</summary>
    public int CalculateExperienceForLevel(int level)
    {
        var steps = (float)(level * m_BaseExperience);
        return (int)(m_ExperienceMultiplier * steps + steps);
    }

    public void AddExperience(int amountExperience)
    {
        CurrentExperience += amountExperience;
        PlayerProfile.SetPlayerExperience(CurrentExperience);
        StartRoutine(TryLevelUp());
    }

    public void AddLevels(int amountLevels)
    {
        CurrentLevel += amountLevels;
        PlayerProfile.SetPlayerLevel(CurrentLevel);
    }

    public IEnumerator<Wait> TryLevelUp()
    {
        var need = CalculateExperienceForLevel(CurrentLevel);
        for (var levelUps = 1; CurrentExperience >= need; levelUps++)
        {
            CurrentExperience -= need;
            PlayerProfile.SetPlayerExperience(CurrentExperience);
            AddLevels(1);
            need = CalculateExperienceForLevel(CurrentLevel);
            if (levelUps % LevelUpsPerFrame == 0)
                yield return Wait.Frame;
        }

        CurrentTargetExperience = CalculateExperienceForLevel(CurrentLevel);
    }
}
