namespace Countersteer.Game.Vehicle.Torvik;

// What the body touches is summed up twice: as impacts, reported a few times a second, and as a scrape that listeners poll.
public sealed partial class VehicleController
{
    private const float StrongImpactSpeed = 4;
    private const float LeastSquaredSpeed = 0.001f;

    // In degrees of roll, and radians a second squared for each degree beyond.
    private const float RollHelpFrom = 20;
    private const float RollHelpPerDegree = 2;

    // A contact normal closer to level than this belongs to a wall, a post or a front rather than to the ground.
    private const float MostWallUpright = 0.7f;

    // In metres a second: below this a steered wheel driving into a wall counts as pinned there.
    private const float PinnedBelow = 4;

    // Touching nothing for this long, in seconds, parts one hit from the next; a rub that lets go for a step or two does not.
    private const float ApartBeforeNewHit = 0.3f;

    // Gathered between two reports: how many collision messages brought impact contacts, the sums of each message's mean
    // place and velocity in car space (the means over all of them while a report is raised), and the contacts' hardness.
    private int m_sumImpactCount;
    private Vector3 m_sumImpactPosition;
    private Vector3 m_sumImpactVelocity;
    private int m_sumImpactHardness;
    private bool m_sumIsSeparateHit;
    private float m_lastTouchTime = float.NegativeInfinity;
    private float m_touchedBeforeStep = float.NegativeInfinity;
    private Vector3 m_gatheredWallNormal;
    private Vector3 m_wallNormal;
    private float m_pushIntoWall;
    private float m_lastImpactTime;
    private float m_lastStrongImpactTime = float.NegativeInfinity;
    private int m_localDragHardness;
    private PhysicMaterial? m_lastImpactedMaterial;
    private GroundMaterial? m_impactedGroundMaterial;
    private Vector3 m_localDragPosition;
    private Vector3 m_localDragVelocity;

    /// <summary>A listener to the car's impacts, which reads them from the impact properties.</summary>
    public delegate void OnImpact();

    /// <summary>The impact properties describe the hit while this is being raised.</summary>
    public event OnImpact? onImpact;

    /// <summary>The car that is raising <see cref="onImpact"/>.</summary>
    public static VehicleController? current { get; private set; }

    public Vector3 localImpactPosition => m_sumImpactPosition;
    public Vector3 localImpactVelocity => m_sumImpactVelocity;
    public bool isHardImpact => m_sumImpactHardness >= 0;

    /// <summary>
    /// Whether the reported impact is a hit of its own: the body came at something after touching nothing for a moment, or
    /// knocked into what it was already touching. A car that rubs along a wall or rests against it goes on reporting impacts
    /// for its scrapes and knocks, but they are the same hit.
    /// </summary>
    public bool isSeparateHit => m_sumIsSeparateHit;
    public Vector3 localDragPosition => m_localDragPosition;
    public Vector3 localDragVelocity => m_localDragVelocity;
    public bool isHardDrag => m_localDragHardness >= 0;

    protected override void WhenContactBegins(Collision collision)
    {
        GatherWallNormal(collision);
        if (collision.RelativeVelocity.Length() > StrongImpactSpeed)
            m_lastStrongImpactTime = GameTime.Now;
        var isApart = GameTime.Now - m_touchedBeforeStep >= ApartBeforeNewHit;
        m_lastTouchTime = GameTime.Now;
        if (processContacts)
            ProcessContacts(collision, forceImpact: collision.RelativeVelocity.Length() > impactMinSpeed, isApart);
    }

    protected override void WhileInContact(Collision collision)
    {
        GatherWallNormal(collision);
        m_lastTouchTime = GameTime.Now;
        if (processContacts)
            ProcessContacts(collision, forceImpact: false, isApart: false);
    }

    // Only fixed scenery: a car or a crate that is pushed gives way, and the floor under a car that bottoms out is no wall.
    private void GatherWallNormal(Collision collision)
    {
        if (collision.Other.Body is not null)
            return;
        foreach (var (_, normal) in collision.Contacts)
        {
            if (MathF.Abs(normal.Y) < MostWallUpright)
                m_gatheredWallNormal += normal with { Y = 0 };
        }
    }

    /// <summary>
    /// Takes the direction out of the walls that the body touched in the last simulation, for this step's tyres, and when it
    /// last touched anything, so that every contact this step that begins is measured against the same moment.
    /// </summary>
    private void TakeContacts()
    {
        (m_wallNormal, m_gatheredWallNormal) = (m_gatheredWallNormal.Unit(), Vector3.Zero);
        m_touchedBeforeStep = m_lastTouchTime;
    }

    private void ProcessContacts(Collision collision, bool forceImpact, bool isApart)
    {
        var isKnock = false;
        UpdateGroundMaterial(collision.Other, ref m_lastImpactedMaterial, ref m_impactedGroundMaterial);
        var hardness = m_impactedGroundMaterial is null ? 0 : m_impactedGroundMaterial.surfaceType == GroundMaterial.SurfaceType.Hard ? 1 : -1;
        ContactSum impact = default, drag = default;
        foreach (var (point, normal) in collision.Contacts)
        {
            var velocity = VelocityOver(collision.Other, point);
            var parting = Vector3.Dot(velocity, normal);
            if (forceImpact || parting < -impactThreeshold)
            {
                isKnock |= parting < -impactMinSpeed;
                impact.Add(point, collision.RelativeVelocity, hardness);
                DrawContact(point, CommonTools.Lin2Log(velocity), CommonTools.Red);
            }
            else if (parting < impactThreeshold)
            {
                drag.Add(point, velocity, hardness);
                DrawContact(point, CommonTools.Lin2Log(velocity), CommonTools.Cyan);
            }

            DrawContact(point, normal * 0.25f, CommonTools.Yellow);
        }

        if (impact.Count > 0)
        {
            m_sumIsSeparateHit |= isApart || isKnock;
            m_sumImpactCount++;
            m_sumImpactPosition += m_transform.PointToLocal(impact.Position);
            m_sumImpactVelocity += m_transform.DirectionToLocal(impact.Velocity);
            m_sumImpactHardness += impact.Hardness;
        }

        if (drag.Count > 0)
            UpdateDragState(m_transform.PointToLocal(drag.Position), m_transform.DirectionToLocal(drag.Velocity), drag.Hardness);
    }

    private void HandleImpacts()
    {
        if (m_sumImpactCount == 0 || GameTime.Now - m_lastImpactTime < impactInterval)
            return;

        m_sumImpactPosition /= m_sumImpactCount;
        m_sumImpactVelocity /= m_sumImpactCount;
        current = this;
        try
        {
            onImpact?.Invoke();
        }
        finally
        {
            DrawSummary(localImpactPosition, localImpactVelocity, CommonTools.Red, seconds: 0.2f);
            current = null;
            (m_sumImpactCount, m_sumImpactPosition, m_sumImpactVelocity, m_sumImpactHardness) = (0, Vector3.Zero, Vector3.Zero, 0);
            m_sumIsSeparateHit = false;
            m_lastImpactTime = GameTime.Now + impactInterval * Rng.Range(-impactIntervalRandom, impactIntervalRandom);
        }
    }

    private void UpdateDragState(Vector3 position, Vector3 velocity, int hardness)
    {
        if (velocity.LengthSquared() > LeastSquaredSpeed)
        {
            m_localDragPosition = Vectors.Lerp(m_localDragPosition, position, 10 * GameTime.Delta);
            m_localDragVelocity = Vectors.Lerp(m_localDragVelocity, velocity, 20 * GameTime.Delta);
            m_localDragHardness = hardness;
        }
        else
        {
            m_localDragVelocity = Vectors.Lerp(m_localDragVelocity, Vector3.Zero, 10 * GameTime.Delta);
        }

        DrawSummary(localDragPosition, localDragVelocity, CommonTools.Cyan, seconds: 0.05f);
    }

    private void DrawSummary(Vector3 localPosition, Vector3 localVelocity, Color color, float seconds)
    {
        if (localVelocity.LengthSquared() > LeastSquaredSpeed)
            DrawContact(m_transform.PointToWorld(localPosition), CommonTools.Lin2Log(m_transform.DirectionToWorld(localVelocity)), color, seconds);
    }

    private void DrawContact(Vector3 point, Vector3 line, Color color, float seconds = 0)
    {
        if (showCollisionGizmos)
            DebugLines.Draw(point, point + line, color, seconds);
    }

    /// <summary>The mean place and velocity of some contacts, and how many more of them are hard than soft.</summary>
    private struct ContactSum
    {
        private Vector3 positions;
        private Vector3 velocities;

        public int Count { get; private set; }
        public int Hardness { get; private set; }
        public readonly Vector3 Position => positions / Math.Max(Count, 1);
        public readonly Vector3 Velocity => velocities / Math.Max(Count, 1);

        public void Add(Vector3 position, Vector3 velocity, int hardness)
        {
            positions += position;
            velocities += velocity;
            Hardness += hardness;
            Count++;
        }
    }
}
