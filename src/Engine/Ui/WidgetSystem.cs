namespace Countersteer.Engine.Ui;

public sealed class WidgetSystem
{
    internal void HandleInput() { }

    internal void LayOut() { }
}
