namespace Countersteer.Game.Services.Grants;

/// <summary>What a grant package gives.</summary>
public enum GrantKind { None, MONEY, GOLD, CAR, CARDS, PACKAGE_GOLD_CARD_CAR, ADS }
