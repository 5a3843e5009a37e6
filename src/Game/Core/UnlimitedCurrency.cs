namespace Countersteer.Game.Core;

/// <summary>What the player spends without paying, as during the tutorial.</summary>
public sealed class UnlimitedCurrency
{
    public bool Money { get; set; }
    public bool Gold { get; set; }
    public GameOptions.Card_Modernise[] card { get; set; } = [];

    public void Reset() => (Money, Gold, card) = (false, false, []);

    public UnlimitedCurrency Copy() => new() { Money = Money, Gold = Gold, card = [.. card] };
}
