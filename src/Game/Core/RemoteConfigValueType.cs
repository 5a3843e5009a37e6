/*
 * Names which default field a RemoteConfigValue gives the service.
 */
namespace Countersteer.Game.Core;

public static class RemoteConfigValueType
{
    public enum Type { Int, Double, Bool, String }
}
