/*
 * Names three shadow settings, with Off as the default value.
 */
namespace Countersteer.Engine.Graphics;

public enum ShadowQuality
{
    Off,
    Hard,
    Soft,
}
