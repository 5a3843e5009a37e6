/*
 * Names what a wheel prize pays out; RouletteManager.GetReward pays nothing for None.
 */
namespace Countersteer.Game.Garage.Roulette;

public enum RewardType { None, Money, Gold, Cards, Lootbox, Car }
