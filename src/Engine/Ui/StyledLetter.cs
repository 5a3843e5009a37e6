namespace Countersteer.Engine.Ui;

/// <summary>A letter with what the tags around it say; without a colour it takes its label's.</summary>
internal readonly record struct StyledLetter(char Letter, Font Font, float Size, Color? Color, float Alpha)
{
    public float Advance => Letter == '\n' ? 0 : Font.Advance(Letter) * Size;
}
