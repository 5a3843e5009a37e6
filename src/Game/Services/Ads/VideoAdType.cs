/*
 * Chooses what RewardsAdsButton shows; zero is neither, and throws there.
 */
namespace Countersteer.Game.Services.Ads;

public enum VideoAdType : byte
{
    Inter = 1,
    Reward = 2,
}
