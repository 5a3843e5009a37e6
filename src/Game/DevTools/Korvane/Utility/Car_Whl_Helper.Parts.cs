/*
 * Keeps one transform per wheel corner behind an index from 0 to 3, so the tool can loop over
 * corners that also have named fields. Corners4 builds its shared operations on the abstract
 * indexer, and the two derived classes map the index to their fields. Both follow the order of
 * Corners, which must also match the controller's wheel array, because SetWhl uses one index for
 * all of them.
 */
namespace Countersteer.Game.DevTools.Korvane.Utility;

public sealed partial class Car_Whl_Helper
{
    /// <summary>The four corners in the order of the car's wheel list.</summary>
    public static IReadOnlyList<string> Corners { get; } = ["FL", "FR", "RL", "RR"];

    /// <summary>One transform for each corner.</summary>
    public abstract class Corners4
    {
        public abstract Transform? this[int corner] { get; set; }

        /// <summary>
        /// One empty corner makes the set incomplete; SetWhl relies on this before it uses the
        /// corners without null checks.
        /// </summary>
        public bool IsComplete => Enumerable.Range(0, 4).All(corner => this[corner] is not null);

        public void Clear()
        {
            for (var corner = 0; corner < 4; corner++)
                this[corner] = null;
        }
    }

    public sealed class WheelsCollaiders : Corners4
    {
        public Transform? WheelCollider_FL;
        public Transform? WheelCollider_FR;
        public Transform? WheelCollider_RL;
        public Transform? WheelCollider_RR;

        public override Transform? this[int corner]
        {
            // The last arm takes whatever is not 0, 1 or 2, so callers must stay within 0 to 3:
            // index 4 would read RR instead of throwing.
            get => corner switch { 0 => WheelCollider_FL, 1 => WheelCollider_FR, 2 => WheelCollider_RL, _ => WheelCollider_RR };
            set
            {
                switch (corner)
                {
                    case 0: WheelCollider_FL = value; break;
                    case 1: WheelCollider_FR = value; break;
                    case 2: WheelCollider_RL = value; break;
                    default: WheelCollider_RR = value; break;
                }
            }
        }
    }

    public sealed class Wheels : Corners4
    {
        public Transform? Whl_FL;
        public Transform? Whl_FR;
        public Transform? Whl_RL;
        public Transform? Whl_RR;

        public override Transform? this[int corner]
        {
            get => corner switch { 0 => Whl_FL, 1 => Whl_FR, 2 => Whl_RL, _ => Whl_RR };
            set
            {
                switch (corner)
                {
                    case 0: Whl_FL = value; break;
                    case 1: Whl_FR = value; break;
                    case 2: Whl_RL = value; break;
                    default: Whl_RR = value; break;
                }
            }
        }
    }
}
