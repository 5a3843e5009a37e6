/*
 * Shows the stored control type and steps through the three of them. No copy is kept here: Click
 * works out the next index from the stored type, switchControllType stores it, and UpateUi reads
 * it back to draw the icon and name. A change of language redraws as well, until the component is
 * destroyed.
 */
using Countersteer.Game.Core;
using Countersteer.Platform.Localization;
using static Countersteer.Game.Core.GameOptions;

namespace Countersteer.Game.Garage.Settings;

/// <summary>The steering control: arrows, tilt or wheel, stepped with two buttons that wrap round.</summary>
public sealed class Controll_Panel : Component
{
    public required Button ButtonLeft { get; init; }
    public required Button ButtonRight { get; init; }
    public required Image ImageIconCurrentCotrolltype { get; init; }
    public required Label TextCurrentCotrolltype { get; init; }
    public Sprite? spriteAccelerometer { get; init; }
    public LocalizedString NameSpriteAccelerometer { get; init; }
    public Sprite? spriteArrow { get; init; }
    public LocalizedString NameSpriteArrow { get; init; }
    public Sprite? spriteSteer { get; init; }
    public LocalizedString NameSpriteSteer { get; init; }

    protected override void FirstFrame()
    {
        UpateUi();
        ButtonLeft.Clicked += () => Click(0);
        ButtonRight.Clicked += () => Click(1);
        Localizer.LanguageChanged += UpateUi;
    }

    protected override void WhenDestroyed() => Localizer.LanguageChanged -= UpateUi;

    public void switchControllType(int index)
    {
        // An index outside 0 to 2 is not stored; the panel then only redraws the type in force.
        if (index is >= 0 and <= 2)
            SetControlType((Control_Type)index);
        UpateUi();
    }

    /// <param name="left">1 steps forward, 0 back.</param>
    public void Click(int left)
    {
        var step = left switch { 1 => 1, 0 => -1, _ => 0 };
        // A remainder in C# keeps the sign of its left side, so 3 is added first. Back from 0
        // gives (0 - 1 + 3) % 3 = 2, and forward from 2 gives (2 + 1 + 3) % 3 = 0.
        switchControllType(((int)GetControlType + step + 3) % 3);
    }

    public void UpateUi()
    {
        var (sprite, name) = GetControlType switch
        {
            Control_Type.ARROW => (spriteArrow, NameSpriteArrow),
            Control_Type.ACCELEROMETER => (spriteAccelerometer, NameSpriteAccelerometer),
            _ => (spriteSteer, NameSpriteSteer),
        };
        ImageIconCurrentCotrolltype.Sprite = sprite;
        TextCurrentCotrolltype.Text = name.ToString();
    }
}
