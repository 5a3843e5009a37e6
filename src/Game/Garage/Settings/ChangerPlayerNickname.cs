using System.Text.RegularExpressions;
using Countersteer.Game.Core;
using Countersteer.Game.Online.Multiplayer.WordGuard;

namespace Countersteer.Game.Garage.Settings;

/// <summary>The nickname field: only letters, digits and a few signs, at most ten of them, and no forbidden word.</summary>
public sealed partial class ChangerPlayerNickname : Component
{
    public required InputField m_InputField { get; init; }

    [GeneratedRegex(GameConstans.PLAYER_NICKNAME_REDEX_PATTERN_CHAR, RegexOptions.CultureInvariant)]
    private static partial Regex Allowed();

    [GeneratedRegex(GameConstans.PLAYER_NICKNAME_REDEX_PATTERN_STRING, RegexOptions.CultureInvariant)]
    private static partial Regex Disallowed();

    protected override void FirstFrame()
    {
        m_InputField.EditEnded += EndEdit;
        m_InputField.Validate = validate;
        m_InputField.CharacterLimit = GameConstans.PLAYER_NICKNAME_CHARACTER_LIMIT;
        m_InputField.Text = PlayerProfile.GetPlayerNickname();
    }

    public static char validate(string text, int charIndex, char addedChar) => Allowed().IsMatch(addedChar.ToString()) ? addedChar : '\0';

    public void EndEdit(string text)
    {
        // A text of nothing but refused characters (pasted, say) would leave an empty name once they are taken out.
        var clean = Disallowed().Replace(text, "");
        if (clean.Length == 0 || WordGuardFilter.IsContainsBadWord(text))
        {
            m_InputField.Text = PlayerProfile.GetPlayerNickname();
            return;
        }

        m_InputField.Text = clean;
        PlayerProfile.SetPlayerNickname(clean);
    }
}
