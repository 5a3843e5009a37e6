namespace Countersteer.Engine.Ui;

public class Button : Control
{
    public event Action? Clicked;

    /// <summary>Raises the click from code, whatever the button's state.</summary>
    public void Click() => Clicked?.Invoke();

    public void ClearListeners() => Clicked = null;

    protected override void WhenClicked() => Click();
}
