using Countersteer.Platform.Localization;

namespace Countersteer.Game.Core;

/// <summary>The name and picture of one kind of card, currency or reward.</summary>
public sealed record UiItemSetting(GameOptions.IconType iconType, LocalizedString Name, Sprite Icon);
