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

    private int m_CurrentLevel;
    private int m_CurrentExperience;
    private int m_CurrentTargetExperience;

    public int CurrentLevel => m_CurrentLevel;

    /// <summary>Gathered within the current level.</summary>
    public int CurrentExperience => m_CurrentExperience;

    /// <summary>What it takes to leave the current level.</summary>
    public int CurrentTargetExperience => m_CurrentTargetExperience;

    protected override void WhenCreated()
    {
        SetDontDestroyOnLoad();
        m_CurrentLevel = PlayerProfile.GetPlayerLevel();
        m_CurrentExperience = PlayerProfile.GetPlayerExperience();
        m_CurrentTargetExperience = CalculateExperienceForLevel(m_CurrentLevel);
    }

    /// <summary>What it takes to leave a level.</summary>
    public int CalculateExperienceForLevel(int level)
    {
        var steps = (float)(level * m_BaseExperience);
        return (int)(m_ExperienceMultiplier * steps + steps);
    }

    public void AddExperience(int amountExperience)
    {
        m_CurrentExperience += amountExperience;
        PlayerProfile.SetPlayerExperience(m_CurrentExperience);
        StartRoutine(TryLevelUp());
    }

    public void AddLevels(int amountLevels)
    {
        m_CurrentLevel += amountLevels;
        PlayerProfile.SetPlayerLevel(m_CurrentLevel);
    }

    public IEnumerator<Wait> TryLevelUp()
    {
        var need = CalculateExperienceForLevel(m_CurrentLevel);
        for (var levelUps = 1; m_CurrentExperience >= need; levelUps++)
        {
            m_CurrentExperience -= need;
            PlayerProfile.SetPlayerExperience(m_CurrentExperience);
            AddLevels(1);
            need = CalculateExperienceForLevel(m_CurrentLevel);
            if (levelUps % LevelUpsPerFrame == 0)
                yield return Wait.Frame;
        }

        m_CurrentTargetExperience = CalculateExperienceForLevel(m_CurrentLevel);
    }
}
