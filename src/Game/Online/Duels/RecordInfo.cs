using System.Text.Json.Serialization;

namespace Countersteer.Game.Online.Duels;

/// <summary>The samples of a ghost: parallel lists, one entry for each recorded physics step.</summary>
public sealed class RecordInfo
{
    public List<RecordVector> posCar = [];
    public List<RecordRotation> rotCar = [];
    public List<RecordVector> vel = [];

    /// <summary>Recorded, never replayed.</summary>
    public List<RecordVector> ang_vel = [];

    /// <summary>Local Euler angles in degrees.</summary>
    public List<RecordVector> rotCarWheelFl = [];
    public List<RecordVector> rotCarWheelFr = [];

    /// <summary>The rear right wheel; the rear left one mirrors it.</summary>
    public List<RecordVector> rotCarWheelR = [];
    public List<int> driftScore = [];

    /// <summary>0 when a list is missing, when they differ in length, or when a number is not finite. Not part of the record's text.</summary>
    [JsonIgnore]
    public int Length
    {
        get
        {
            List<RecordVector>?[] vectors = [posCar, vel, ang_vel, rotCarWheelFl, rotCarWheelFr, rotCarWheelR];
            if (rotCar is null || driftScore is null || vectors.Any(static list => list is null))
                return 0;
            var length = posCar.Count;
            var isEven = rotCar.Count == length && driftScore.Count == length && vectors.All(list => list!.Count == length);
            return isEven && rotCar.All(static turn => turn.IsFinite) && vectors.All(static list => list!.All(static at => at.IsFinite)) ? length : 0;
        }
    }

    public void Add(Vector3 position, Quaternion rotation, Vector3 velocity, Vector3 angularVelocity, int score)
    {
        posCar.Add(position);
        rotCar.Add(rotation);
        vel.Add(velocity);
        ang_vel.Add(angularVelocity);
        driftScore.Add(score);
    }

    public void AddWheels(Vector3 frontLeft, Vector3 frontRight, Vector3 rearRight)
    {
        rotCarWheelFl.Add(frontLeft);
        rotCarWheelFr.Add(frontRight);
        rotCarWheelR.Add(rearRight);
    }
}
