using Countersteer.Game.Core;

namespace Countersteer.Game.Modes.Career;

/// <summary>
/// The garage's first popup after a career race: it opens the season's levels at the one just played, and so takes the place
/// of every other popup on that visit. Seen at any other time.
/// </summary>
public sealed class OpenCareerLevelsAfterCareerMode : Panel
{
    public override bool GetViewedPopup() => !TemporarySettings.instance.IsReturnFromCareer;

    public override void OpenAsPopup() => GarageMissionManager.instance?.TryOpeningPreviousLevelsUi();
}
