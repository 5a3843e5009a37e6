/*
 * Streams the local car's inputs, pose and velocity, and drives the copies of other players' cars
 * from the records received. Init has to run first, since the callbacks do nothing until it has
 * stored a controller. Exchange writes or reads one record and notes when an accepted one arrived.
 * PhysicsStep applies the latest stored record to a copy, while EachFrame watches the arrival time
 * and sets IsStopped once records cease. PhysicsStep then parks the copy until a later check in
 * EachFrame sees a new arrival.
 */
using Countersteer.Game.Vehicle.Torvik;
using Countersteer.Platform;
using Countersteer.Platform.Rooms;

namespace Countersteer.Game.Online.Multiplayer;

/// <summary>
/// A car's state stream: its owner sends inputs and pose ten times a second, and every other client drives its copy on
/// those inputs while pulling it toward the pose, carried forward by the velocity.
/// </summary>
public sealed class PhotonVehicleSync : Component, IStreamed
{
    /// <summary>Beyond this a copy jumps to its pose instead of gliding there.</summary>
    public const float JumpDistance = 15;

    private const float BlendPerSecond = 5;

    // A record claiming more than this is not from a car.
    private const float FarthestPlace = 100_000;
    private const float FastestSpeed = 200;

    public float m_MaxStoppedStateCounter = 3;
    public float m_CheckStoppedUpdateRate = 0.5f;

    public bool IsMine { get; private set; }
    public bool IsStopped { get; private set; }

    public Vector3 m_CorrectVehiclePos { get; private set; }
    public Quaternion m_CorrectVehicleRot { get; private set; } = Quaternion.Identity;
    public Vector3 m_CurrentVelocity { get; private set; }
    public float m_UpdateTime { get; private set; }

    private float m_LastUpdateTime;
    private float m_SteerInput, m_ThrottleInput, m_BrakeInput, m_HandbrakeInput;
    private bool m_IsSetInLastPos;
    private int m_StoppedStateCounter;
    private float m_CheckStoppedTimer;
    private VehicleController? m_VehicleController;
    private NetworkView? view;

    private static bool IsReady => PlatformServices.Current.Rooms.IsConnectedAndReady;

    /// <summary>
    /// Starts the stored pose and inputs from the car itself, so a copy with no record yet is held
    /// where it was placed instead of being pulled to the world origin.
    /// </summary>
    public void Init(VehicleController controller)
    {
        (m_VehicleController, view) = (controller, Get<NetworkView>());
        // The check keeps a second Init from adding this component twice, which would put a second
        // record into the stream.
        if (view is not null && !view.Observed.Contains(this))
            view.Observed.Insert(0, this);
        (m_CorrectVehiclePos, m_CorrectVehicleRot) = (controller.Transform.Position, controller.Transform.Rotation);
        (m_SteerInput, m_ThrottleInput, m_BrakeInput, m_HandbrakeInput) =
            (controller.steerInput, controller.throttleInput, controller.brakeInput, controller.handbrakeInput);
        // A car without a network view counts as the player's own, so PhysicsStep leaves its
        // controls alone.
        IsMine = view?.IsMine ?? true;
        SceneObject.Name = $"{SceneObject.Name} (ViewID:{view?.Id} IsMine:{IsMine} HasRejoined:{view?.Owner?.HasRejoined ?? false})";
    }

    public void Exchange(StateStream stream)
    {
        if (m_VehicleController.OrNull() is not { } car)
            return;

        if (stream.IsWriting)
        {
            // These seven writes must keep the order and types of the reads below, because the
            // stream is read back by position.
            stream.Write(car.steerInput);
            stream.Write(car.throttleInput);
            stream.Write(car.brakeInput);
            stream.Write(car.handbrakeInput);
            stream.Write(car.Transform.Position);
            stream.Write(car.Transform.Rotation);
            stream.Write(car.cachedRigidbody.Velocity);
            return;
        }

        // Read all seven whatever happens, so that the parts after this one stay in step.
        var isWhole = stream.TryRead(out float steer) & stream.TryRead(out float throttle) & stream.TryRead(out float brake)
            & stream.TryRead(out float handbrake) & stream.TryRead(out Vector3 position) & stream.TryRead(out Quaternion rotation)
            & stream.TryRead(out Vector3 velocity);
        // A rejected record changes nothing, not even m_UpdateTime, so a run of bad records looks
        // to EachFrame like silence.
        if (!isWhole || !IsSound(steer, throttle, brake, handbrake, position, rotation, velocity))
            return;

        (m_SteerInput, m_ThrottleInput, m_BrakeInput, m_HandbrakeInput) =
            (Math.Clamp(steer, -1, 1), Math.Clamp(throttle, -1, 1), Math.Clamp(brake, 0, 1), Math.Clamp(handbrake, 0, 1));
        (m_CorrectVehiclePos, m_CorrectVehicleRot, m_CurrentVelocity) = (position, Quaternion.Normalize(rotation), velocity);
        // This is the local time of arrival, not the sender's time, so the pose is carried forward
        // only by its age on this client.
        m_UpdateTime = GameTime.Now;
    }

    protected override void PhysicsStep()
    {
        if (!IsReady || m_VehicleController.OrNull() is not { } car)
            return;
        IsMine = view?.IsMine ?? true;
        if (IsMine)
            return;

        if (IsStopped)
        {
            (m_SteerInput, m_ThrottleInput, m_BrakeInput, m_HandbrakeInput) = (0, 0, 1, 0);
            // The reset runs once per stop; the flag is cleared when EachFrame sees records
            // arriving again.
            if (!m_IsSetInLastPos)
            {
                m_IsSetInLastPos = true;
                car.ResetVehicleTo(m_CorrectVehiclePos, m_CorrectVehicleRot, isResetCamera: false);
            }
        }
        else
        {
            car.canControll = false;
            var body = car.cachedRigidbody;
            var current = body.Pose;
            if (Vector3.Distance(current.Position, m_CorrectVehiclePos) < JumpDistance)
            {
                // The share of the gap closed in one step: with a step of 0.02 s it is 5 * 0.02 =
                // 0.1. The clamp keeps a long step from overshooting the target.
                var t = Math.Clamp(BlendPerSecond * GameTime.Step, 0, 1);
                // At 20 units a second, a pose 0.1 s old is aimed 2 units further on. Rotation is
                // not carried forward.
                var target = m_CorrectVehiclePos + m_CurrentVelocity * (GameTime.Now - m_UpdateTime);
                body.MoveTo(Vector3.Lerp(current.Position, target, t), Quaternion.Lerp(current.Rotation, m_CorrectVehicleRot, t));
            }
            else
            {
                body.MoveTo(m_CorrectVehiclePos, m_CorrectVehicleRot);
            }
        }

        (car.steerInput, car.throttleInput, car.brakeInput, car.handbrakeInput) = (m_SteerInput, m_ThrottleInput, m_BrakeInput, m_HandbrakeInput);
    }

    protected override void EachFrame()
    {
        if (!IsReady || m_VehicleController.OrNull() is null || IsMine)
            return;

        m_CheckStoppedTimer += GameTime.Delta;
        if (m_CheckStoppedTimer < m_CheckStoppedUpdateRate + 1f / RoomObjects.SerializationRate)
            return;

        // Times are compared in whole seconds, so 5.1 and 5.7 count as no change, but 5.7 and 6.3
        // clear the count. One match therefore proves little, and several in a row are needed.
        if ((int)m_UpdateTime == (int)m_LastUpdateTime)
        {
            // With a maximum of 3, three matching checks raise the counter and the fourth sets
            // IsStopped. At ten records a second checks are about 0.6 s apart, so that takes
            // roughly 2.4 s.
            if (m_StoppedStateCounter >= m_MaxStoppedStateCounter)
                IsStopped = true;
            else
                m_StoppedStateCounter++;
        }
        else
        {
            (m_IsSetInLastPos, IsStopped, m_StoppedStateCounter) = (false, false, 0);
        }

        (m_CheckStoppedTimer, m_LastUpdateTime) = (0, m_UpdateTime);
    }

    /// <summary>
    /// A NaN or infinity in any component makes the sum non-finite, so one test covers the whole
    /// vector. The lower bound on the rotation's length keeps Quaternion.Normalize from dividing by
    /// something near zero.
    /// </summary>
    private static bool IsSound(float steer, float throttle, float brake, float handbrake, Vector3 position, Quaternion rotation, Vector3 velocity) =>
        float.IsFinite(steer) && float.IsFinite(throttle) && float.IsFinite(brake) && float.IsFinite(handbrake)
        && float.IsFinite(position.X + position.Y + position.Z) && position.Length() < FarthestPlace
        && float.IsFinite(rotation.X + rotation.Y + rotation.Z + rotation.W) && rotation.Length() is > 0.5f and < 2
        && float.IsFinite(velocity.X + velocity.Y + velocity.Z) && velocity.Length() < FastestSpeed;
}
