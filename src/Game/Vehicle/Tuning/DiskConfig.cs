/*
 * Pairs the array of rims with one card type, DISKS unless set otherwise.
 */
using Countersteer.Game.Core;

namespace Countersteer.Game.Vehicle.Tuning;

/// <summary>The list of rims.</summary>
public sealed class DiskConfig
{
    public GameOptions.Card_Modernise TypeCard = GameOptions.Card_Modernise.DISKS;
    public Disks[] Disks = [];
}
