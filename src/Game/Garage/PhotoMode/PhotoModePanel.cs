using Countersteer.Game.Core;

namespace Countersteer.Game.Garage.PhotoMode;

/// <summary>Photo mode, in the garage and in a race.</summary>
public sealed class PhotoModePanel : Panel
{
    /// <summary>The back button was pressed.</summary>
    public event Action? OnClickBack;

    /// <summary>Offers the way out; a race shows it, since there is no garage header to go back with.</summary>
    public void ShowBtnBack()
    {
    }

    public void ClickBack() => OnClickBack?.Invoke();
}
