/*
 * Checks how a car's look and upgrade levels are read from a player's room properties and
 * published to them. An unfit value gives way to the fallback look, or to level 0.
 */
using Countersteer.Game.Online.Multiplayer;
using Countersteer.Game.Vehicle.Tuning;
using static Countersteer.Game.Online.Multiplayer.MultiplayerContans;

namespace Countersteer.Game.Tests.Multiplayer;

public sealed class PlayerLookTests
{
    [Fact]
    public void OnlyValuesOfTheirOwnTypeAndFiniteNumbersAreTaken()
    {
        var fallback = new InfoCarModernise { colorVehicle = -1, sizeWheels = float.NaN, suspension = float.NaN, typeLivery = -1 };
        var look = PlayerLook.Read(
            new Dictionary<string, object?>
            {
                [Modernise_ColorVehicle] = 4,
                [Modernise_Livery] = 2L,
                [Modernise_SizeWheels] = float.PositiveInfinity,
                [Modernise_Suspension] = 0.2f,
            },
            fallback);
        // The livery is a long and the wheel size is infinite, so both keep their fallback.
        // Equality of tuples treats NaN as equal to NaN.
        Assert.Equal((4, -1, float.NaN, 0.2f), (look.colorVehicle, look.typeLivery, look.sizeWheels, look.suspension));

        var levels = PlayerLook.Levels(new Dictionary<string, object?> { [Upgrade_levelMass] = (byte)7, [Upgrade_levelEngine] = 300, [Upgrade_levelTurbine] = (byte)2 });
        // The engine's 300 is an int and not a byte, so it reads as 0.
        Assert.Equal((7, 0, 2, 0), levels);
    }

    [Fact]
    public void LevelsGoOutAsTheirLowByteAndTheLookAsPlainNumbers()
    {
        using var game = HeadlessGame.Start();
        // 257 is 256 + 1, which leaves 1 in the low byte.
        Countersteer.Game.Core.PlayerProfile.SetUpgrade(Countersteer.Game.Core.GameOptions.Upgrade_Type.ENGINE, 5, 257);
        var published = PlayerLook.Publish(new InfoCarModernise { colorNeon = -1, sizeWheels = 1.1f }, carId: 5);
        Assert.Equal(((byte)1, -1, 1.1f), (published[Upgrade_levelEngine], published[Modernise_ColorNeon], published[Modernise_SizeWheels]));
        Assert.Equal(20, published.Count);
    }
}
