using Countersteer.Game.Core;

namespace Countersteer.Game.Modes.Career;

/// <summary>One additional mission on the results: its star, and the money it paid in this run.</summary>
public sealed class AdditionalMissionResult_Item : Component
{
    public required Image imageStar { get; init; }
    public required Sprite spriteStarComplite { get; init; }
    public required Sprite spriteStarUnfulfilled { get; init; }
    public required Label textDiscriptionMission { get; init; }
    public required Label textMoneyMission { get; init; }
    public Clip? clipStar { get; init; }
    public SoundSource? _audioSource { get; private set; }
    public TimelinePlayer? _animator { get; private set; }
    public int _missionID { get; private set; }

    /// <summary>The star shows as earned.</summary>
    public bool isComplite { get; private set; }

    /// <summary>Earned in an earlier run, so no money this time.</summary>
    public bool IsBeenComplited { get; private set; }

    /// <summary>What this run paid for it; a mission that was done on screen but never paid shows nothing.</summary>
    public int countMoneyReward { get; private set; }

    public void Init(int index, SceneConfigure sceneConfigure)
    {
        isComplite = false;
        (_animator, _audioSource) = (Get<TimelinePlayer>(), Get<SoundSource>());
        var mission = sceneConfigure.MissionConfigCareer!.Missions[index];
        _missionID = mission.MissionID;
        imageStar.Sprite = spriteStarUnfulfilled;
        textDiscriptionMission.Text = mission.DiscriptionMissionFormat;
        textMoneyMission.Text = "$0";
        CheckComlite();
    }

    public void CheckComlite()
    {
        if (MissionsController_Career.instance?.mission_Handlers.GetValueOrDefault(_missionID) is not { } tracker)
            return;
        if (tracker.IsBeenComplited)
            (isComplite, IsBeenComplited) = (true, true);
        else if (tracker.MoneyGranted > 0)
            (isComplite, IsBeenComplited, countMoneyReward) = (true, false, tracker.MoneyGranted);
    }

    public void AnimationStar() => _animator?.Trigger("star");

    public void AnimationMoney() => _animator?.Trigger("money");

    public void SetIconStarComplite()
    {
        PlayStarSound();
        imageStar.Sprite = spriteStarComplite;
    }

    public void PlayStarSound()
    {
        if (_audioSource is not { } source)
            return;
        source.Clip = clipStar;
        source.Play();
        source.Pitch = Rng.Range(0.9f, 1f);
    }
}
