/*
 * Listens for the impacts a VehicleController reports and pushes mesh vertices, collider shapes
 * and loose transforms out of their rest state, within a set distance of it. Enabling records that
 * rest state, ProcessImpact adds the dents of each hit, and they stay until a repair. Repair or
 * the repair key starts a gradual return that EachFrame carries on, while RepairImmediate puts the
 * rest state back at once and clears the damage figures. The recorded arrays run in step with
 * meshes, colliders and nodes, so those three must keep their order and length while the component
 * is enabled.
 */
namespace Countersteer.Game.Vehicle.Torvik;

/// <summary>Dents a car's meshes and colliders and knocks its loose parts askew on every impact, and mends them again.</summary>
public sealed class VehicleDamage : Component
{
    /// <summary>
    /// Both a distance and a rotation angle count as mended below this; RepairImmediate then closes
    /// the gap that is left.
    /// </summary>
    private const float MendedWithin = 0.002f;

    public MeshRenderer[] meshes = [];
    public MeshCollider[] colliders = [];
    public Transform[] nodes = [];
    public float minVelocity = 1;
    public float multiplier = 1;
    public float damageRadius = 1;
    public float maxDisplacement = 0.5f;
    public float maxVertexFracture = 0.1f;
    public float nodeDamageRadius = 0.5f;
    /// <summary>
    /// Bounds the change one hit makes to each Euler angle, not the sum over several hits.
    /// </summary>
    public float maxNodeRotation = 14;
    public float nodeRotationRate = 10;
    public float vertexRepairRate = 0.1f;
    public bool enableRepairKey = true;
    public Key repairKey = Key.R;

    private VehicleController m_vehicle = null!;
    private Mesh[] m_originalMeshes = [];
    private Mesh[] m_originalColliders = [];
    private Vector3[] m_originalNodePositions = [];
    private Quaternion[] m_originalNodeRotations = [];
    private bool m_repairing;
    private float m_meshDamage;
    private float m_colliderDamage;
    private float m_nodeDamage;

    public bool isRepairing => m_repairing;
    public float meshDamage => m_meshDamage;
    public float colliderDamage => m_colliderDamage;
    public float nodeDamage => m_nodeDamage;

    /// <summary>Lets the dents ease out.</summary>
    public void Repair() => m_repairing = true;

    public void RepairImmediate()
    {
        RestoreMeshes();
        RestoreNodes();
        RestoreColliders();
        (m_repairing, m_meshDamage, m_colliderDamage, m_nodeDamage) = (false, 0, 0, 0);
    }

    private void RestoreMeshes()
    {
        foreach (var (renderer, rest) in meshes.Zip(m_originalMeshes))
        {
            // Copies whole vertices, not positions alone, into the car's own array; the rest mesh
            // is left as it was.
            rest.Vertices.CopyTo(renderer.Mesh.Vertices, 0);
            renderer.Mesh.MarkChanged();
        }
    }

    private void RestoreNodes()
    {
        for (var i = 0; i < nodes.Length; i++)
            (nodes[i].LocalPosition, nodes[i].LocalRotation) = (m_originalNodePositions[i], m_originalNodeRotations[i]);
    }

    /// <summary>
    /// Puts back the rest mesh itself, which works because DeformColliders dents copies and never
    /// writes into it.
    /// </summary>
    private void RestoreColliders()
    {
        foreach (var (collider, rest) in colliders.Zip(m_originalColliders))
            collider.Mesh = rest;
    }

    /// <summary>Euler angles each in (-180, 180], so that a small turn either way stays small.</summary>
    public static Vector3 AnglesToVector(Vector3 angles) =>
        new(SignedAngle(angles.X), SignedAngle(angles.Y), SignedAngle(angles.Z));

    /// <summary>
    /// 350 becomes -10 and 180 stays as it is; a single subtraction is enough for input up to 540.
    /// </summary>
    private static float SignedAngle(float degrees) => degrees > 180 ? degrees - 360 : degrees;

    protected override void WhenEnabled()
    {
        m_vehicle = Require<VehicleController>();
        m_vehicle.processContacts = true;
        m_vehicle.onImpact += ProcessImpact;
        // One mesh without vertices switches off the denting of them all. The list is emptied
        // before the rest shapes are taken, so the later loops simply find nothing.
        if (Array.Find(meshes, static renderer => renderer.Mesh.Vertices.Length == 0) is { } bare)
        {
            Log.Warning($"{Name}: A mesh is missing! ({bare.Name}) Mesh damage disabled.");
            meshes = [];
        }

        if (Array.Find(colliders, static collider => collider.Mesh is null) is { } hollow)
        {
            Log.Warning($"{Name}: A mesh collider is missing! ({hollow.Name}) Collider damage disabled.");
            colliders = [];
        }

        // The rest state is whatever shape the car has now, so enabling again relies on
        // WhenDisabled having mended it; otherwise old dents would become the shape to return to.
        m_originalMeshes = Array.ConvertAll(meshes, TakeOwnCopy);
        m_originalColliders = Array.ConvertAll(colliders, static collider => collider.Mesh!);
        m_originalNodePositions = Array.ConvertAll(nodes, static node => node.LocalPosition);
        m_originalNodeRotations = Array.ConvertAll(nodes, static node => node.LocalRotation);
    }

    protected override void WhenDisabled()
    {
        m_vehicle.onImpact -= ProcessImpact;
        RepairImmediate();
    }

    protected override void EachFrame()
    {
        m_repairing |= enableRepairKey && Keyboard.WasPressed(repairKey);
        if (!m_repairing)
            return;

        // A distance for this frame: at the default rate a vertex 0.5 away from rest needs about
        // five seconds.
        var step = GameTime.Delta * vertexRepairRate;
        var isDone = true;
        // The &= calls the repair even when isDone is already false, so all the parts move
        // together; with && the later ones would wait for the earlier.
        foreach (var (renderer, rest) in meshes.Zip(m_originalMeshes))
            isDone &= RepairMesh(renderer.Mesh, rest, step);
        for (var i = 0; i < nodes.Length; i++)
            isDone &= RepairNode(nodes[i], m_originalNodePositions[i], m_originalNodeRotations[i], step);
        // Colliders are not eased. They jump back here, together with the last remainder of the
        // meshes and nodes.
        if (isDone)
            RepairImmediate();
    }

    // Every car of a model shares its meshes, and only this one is to be dented.
    private static Mesh TakeOwnCopy(MeshRenderer renderer)
    {
        // The materials are read before the mesh is swapped and written back after it, so the swap
        // cannot lose them. The shared mesh is returned to serve as the rest shape.
        var (shared, materials) = (renderer.Mesh, renderer.Materials);
        renderer.Mesh = shared.Copy();
        materials.CopyTo(renderer.Materials, 0);
        return shared;
    }

    private static bool RepairMesh(Mesh mesh, Mesh rest, float step)
    {
        var isDone = true;
        for (var i = 0; i < mesh.Vertices.Length; i++)
        {
            ref var vertex = ref mesh.Vertices[i];
            vertex.Position = Vectors.MoveTowards(vertex.Position, rest.Vertices[i].Position, step);
            isDone &= Vector3.Distance(vertex.Position, rest.Vertices[i].Position) < MendedWithin;
        }

        mesh.RecomputeNormals();
        return isDone;
    }

    private static bool RepairNode(Transform node, Vector3 restPosition, Quaternion restRotation, float step)
    {
        node.LocalPosition = Vectors.MoveTowards(node.LocalPosition, restPosition, step);
        node.LocalRotation = Rotations.RotateTowards(node.LocalRotation, restRotation, step * 50);
        return Vector3.Distance(node.LocalPosition, restPosition) < MendedWithin && Rotations.Angle(node.LocalRotation, restRotation) < MendedWithin;
    }

    private void ProcessImpact()
    {
        // The impact velocity becomes a displacement: a velocity of length 10 with a multiplier of
        // 1 gives a push of 0.2 at the point of impact.
        var force = Transform.DirectionToWorld(m_vehicle.localImpactVelocity) * multiplier * 0.02f;
        // A multiplier of zero gives no force, and without this check Dent would still add its
        // random part.
        if (m_vehicle.localImpactVelocity.Length() <= minVelocity || force == Vector3.Zero)
            return;

        var point = Transform.PointToWorld(m_vehicle.localImpactPosition);
        foreach (var (renderer, rest) in meshes.Zip(m_originalMeshes))
            m_meshDamage += DeformMesh(renderer.Mesh, rest, renderer.Transform, point, force);
        m_colliderDamage = DeformColliders(point, force);
        for (var i = 0; i < nodes.Length; i++)
            m_nodeDamage += DeformNode(nodes[i], m_originalNodePositions[i], point, force / 2);
    }

    /// <summary>
    /// The push fades in a straight line from full at the impact to nothing at damageRadius, so a
    /// quarter of the way out 75% is left; the random part does not fade. Callers pass only
    /// distances below damageRadius, which keeps the factor positive and the divisor above zero.
    /// </summary>
    private Vector3 Dent(Vector3 force, float distance) => force * (1 - distance / damageRadius) + Rng.UnitVector * maxVertexFracture;

    /// <summary>
    /// Returns the mean length of the dents asked for, before the limit is applied, over the
    /// vertices in reach, or 0 when none was.
    /// </summary>
    private float DeformMesh(Mesh mesh, Mesh rest, Transform frame, Vector3 point, Vector3 force)
    {
        (point, force) = (frame.PointToLocal(point), frame.DirectionToLocal(force));
        var (total, count) = (0f, 0);
        for (var i = 0; i < mesh.Vertices.Length; i++)
        {
            ref var vertex = ref mesh.Vertices[i];
            var distance = Vector3.Distance(point, vertex.Position);
            if (distance >= damageRadius)
                continue;

            var dent = Dent(force, distance);
            // Going from rest towards the dented place by at most maxDisplacement caps the total
            // over all hits: a vertex 0.4 out and pushed 0.3 further the same way ends at 0.5, not
            // 0.7.
            vertex.Position = Vectors.MoveTowards(rest.Vertices[i].Position, vertex.Position + dent, maxDisplacement);
            (total, count) = (total + dent.Length(), count + 1);
        }

        mesh.RecomputeNormals();
        return count == 0 ? 0 : total / count;
    }

    private float DeformColliders(Vector3 point, Vector3 force)
    {
        var total = 0f;
        foreach (var (collider, rest) in colliders.Zip(m_originalColliders))
        {
            // Until the first hit the collider holds the rest mesh itself, so a copy is dented;
            // copying the current mesh lets the hits add up.
            var dented = collider.Mesh!.Copy();
            total += DeformMesh(dented, rest, collider.Transform, point, force);
            collider.Mesh = dented;
        }

        return total;
    }

    private float DeformNode(Transform node, Vector3 restPosition, Vector3 point, Vector3 force)
    {
        var distance = Vector3.Distance(point, node.Position);
        var damage = 0f;
        if (distance < damageRadius)
        {
            var dent = Dent(force, distance);
            node.Position += dent;
            // The push is made in world space, but the limit is kept in the parent's space, where
            // the rest position was recorded.
            node.LocalPosition = Vectors.MoveTowards(restPosition, node.LocalPosition, maxDisplacement);
            damage += dent.Length();
        }

        if (distance < nodeDamageRadius)
        {
            // Uses the distance from before the push. With the default radii the fading factor
            // lies between 1 and 0.5.
            var twist = Rng.UnitVector * (1 - distance / damageRadius) * nodeRotationRate;
            node.LocalEulerAngles = AnglesToVector(node.LocalEulerAngles) + Vector3.Clamp(twist, new Vector3(-maxNodeRotation), new Vector3(maxNodeRotation));
            // Scales the turn so that it can be added to a length: a twist of 9 counts as 0.2.
            damage += twist.Length() / 45;
        }

        return damage;
    }
}
