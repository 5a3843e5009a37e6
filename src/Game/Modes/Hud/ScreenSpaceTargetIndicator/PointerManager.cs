using Countersteer.Game.Core;

namespace Countersteer.Game.Modes.Hud.ScreenSpaceTargetIndicator;

/// <summary>
/// Keeps a pointer icon for every registered target: over the target while it is inside the middle of the screen, and at
/// the edge of that middle, turned towards it, while it is outside or behind. Works in the units of its canvas, y up.
/// </summary>
public sealed class PointerManager : SingletoneBase<PointerManager>
{
    private readonly Dictionary<TargetPointer, UiPointerIcon> _dictionary = [];

    public Sprite? m_TargetInCamView { get; init; }
    public Sprite? m_TargetOutOfCamView { get; init; }
    public Sprite? m_ArrowOutOfCamView { get; init; }
    public Template? IconTemplate { get; init; }
    public int m_StartingPoolSize { get; init; } = 10;
    public float m_MinSizePointerInPercent { get; init; } = 25;
    public float m_MaxSizePointerInPercent { get; init; } = 50;
    public float m_AddAngle { get; init; } = 180;
    public float m_OffsetViewRightLeftInPercent { get; init; } = 30;
    public float m_OffsetViewUpDownInPercent { get; init; } = 15;

    /// <summary>How much of an icon's side its pictures fill; the arrow at the edge is held by what shows, not by the square.</summary>
    public float DrawnShare { get; init; } = 1;

    /// <summary>
    /// The lowest and the highest an arrow's middle may sit, in percent of the screen height from the bottom, so that the
    /// HUD's controls, gauges and counters in the corners stay clear of it; an arrow for a target behind sits at the lowest,
    /// on its side. By default only the middle of the screen bounds it.
    /// </summary>
    public float LowestArrowInPercent { get; init; }

    /// <inheritdoc cref="LowestArrowInPercent"/>
    public float HighestArrowInPercent { get; init; } = 100;

    // The frame's two margins across and up, and the icon's working place, all in screen units.
    private float m_OffsetViewRL, m_OffsetViewUD;
    private Vector3 m_NewPos;

    /// <summary>Shows the middle of the screen that the icons keep to, for laying out the HUD around it.</summary>
    public bool m_IsShowDebug { get; set; }

    public SceneObject? m_DebugRectTransform { get; private set; }

    /// <summary>The manager of the running scene, when it has one; unlike <see cref="SingletoneBase{T}.Instance"/> it makes none.</summary>
    public static PointerManager? Current => World.Find<PointerManager>(includeInactive: true);

    public IReadOnlyDictionary<TargetPointer, UiPointerIcon> Registered => _dictionary;

    public static bool IsBehind(Camera camera, Vector3 point) => Vector3.Dot(camera.Transform.Forward, point - camera.Transform.Position) < 0;

    public void AddToList(TargetPointer enemyPointer)
    {
        if (_dictionary.ContainsKey(enemyPointer) || IconTemplate is null)
            return;
        var icon = ObjectPoolSystem.Instance.Instantiate<UiPointerIcon>(IconTemplate, SceneObject);
        if (icon.SceneObject.Parent != SceneObject)
            icon.SceneObject.SetParent(SceneObject);
        icon.ResetLook();
        icon.Init(m_TargetInCamView, m_ArrowOutOfCamView, m_TargetOutOfCamView);
        _dictionary[enemyPointer] = icon;
    }

    public void RemoveFromList(TargetPointer enemyPointer)
    {
        if (!enemyPointer.IsAlive || !_dictionary.Remove(enemyPointer, out var icon) || !icon.IsAlive)
            return;
        icon.ResetLook();
        ObjectPoolSystem.Disable(icon.SceneObject);
    }

    /// <summary>Where an icon goes for a point on the screen, and its arrow's angle; sizes in screen units.</summary>
    /// <param name="flat">Where the point lies from the camera, across and ahead of it, seen from above.</param>
    /// <remarks>
    /// A point behind the camera gets its arrow at the lowest place an arrow may take, on the side where it lies, pointing the way to
    /// turn as if the screen were the ground seen from above; its projection would put it on the wrong side or point the
    /// arrow ahead, and a marker over it would point at nothing. A target in the middle keeps its marker right over it: held
    /// in by half the icon, a stack near the side showed its marker a hand's width beside it, over open ground.
    /// </remarks>
    public (Vector2 Position, PointerState State, float Angle) Place(Vector3 screen, bool isBehind, Vector2 flat, Vector2 size, Vector2 icon)
    {
        SetFrame(size);
        var (rl, ud) = (m_OffsetViewRL, m_OffsetViewUD);
        var s = new Vector2(screen.X, screen.Y);
        var (lowest, highest) = (size.Y * LowestArrowInPercent / 100, size.Y * HighestArrowInPercent / 100);
        m_NewPos = isBehind ? new Vector3(size.X / 2 + MathF.Sign(flat.X) * size.X / 2, lowest, 0) : screen;
        var isIn = !isBehind && s.Y >= ud / 2 && s.Y < size.Y - ud / 2 && s.X >= rl / 2 && s.X < size.X - rl / 2;
        if (isIn)
            return (s, PointerState.InCameraView, -m_AddAngle);
        icon *= DrawnShare;
        m_NewPos.X = m_NewPos.X < rl / 2 + icon.X / 2 ? rl / 2 + icon.X / 2 : MathF.Min(m_NewPos.X, size.X - rl / 2 - icon.X / 2);
        var (bottom, top) = (MathF.Max(ud / 2 + icon.Y / 2, lowest), MathF.Min(size.Y - ud / 2 - icon.Y / 2, highest));
        m_NewPos.Y = m_NewPos.Y < bottom ? bottom : MathF.Min(m_NewPos.Y, top);
        var position = new Vector2(m_NewPos.X, m_NewPos.Y);
        var angle = isBehind ? MathF.Atan2(flat.Y, flat.X) : MathF.Atan2(s.Y - position.Y, s.X - position.X);
        return (position, PointerState.OutOfCameraView, angle * Scalar.ToDegrees - m_AddAngle);
    }

    /// <summary>The margins of a frame of this size, within which a target counts as in view.</summary>
    private void SetFrame(Vector2 size) =>
        (m_OffsetViewRL, m_OffsetViewUD) = (size.X * m_OffsetViewRightLeftInPercent / 100, size.Y * m_OffsetViewUpDownInPercent / 100);

    /// <summary>The icon's side for a point so far from the camera.</summary>
    public float SizeAt(float distance, float screenHeight) =>
        Math.Clamp(screenHeight * m_MaxSizePointerInPercent / 100 - 0.25f * distance, screenHeight * m_MinSizePointerInPercent / 100, screenHeight * m_MaxSizePointerInPercent / 100);

    protected override void WhenCreated() => ObjectPoolSystem.Instance.Create<UiPointerIcon>(IconTemplate, SceneObject, m_StartingPoolSize);

    protected override void LateFrame()
    {
        if (Camera.Main is not { } camera || (_dictionary.Count == 0 && !m_IsShowDebug))
            return;

        var scale = MathF.Max(Rect.LocalScale.X * (Rect.ParentRect?.LocalScale.X ?? 1), 1e-3f);
        var size = Display.Current.Size / scale;
        ShowDebug(size);
        foreach (var (target, icon) in _dictionary)
        {
            if (target.IsHide)
            {
                icon.Hide();
                continue;
            }

            icon.Show();
            var point = target.Transform.Position + target.Offset;
            var screen = camera.WorldToScreen(point) / scale;
            var local = camera.Transform.PointToLocal(point);
            var (position, state, angle) = Place(screen, IsBehind(camera, point), new Vector2(local.X, local.Z), size, icon.m_Rect.Size);
            icon.UpdateState(state);
            icon.Arrow.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle * Scalar.ToRadians);
            var side = SizeAt(Vector3.Distance(camera.Transform.Position, point), size.Y);
            (icon.m_Rect.SizeDelta, icon.m_Content.SizeDelta) = (new Vector2(side), new Vector2(side));
            icon.m_Rect.AnchoredPosition = position;
        }
    }

    private void ShowDebug(Vector2 size)
    {
        if (!m_IsShowDebug)
        {
            m_DebugRectTransform?.SetActive(false);
            return;
        }

        if (m_DebugRectTransform is null)
        {
            var rect = UiRect.Create("rect debug").Pin(Vector2.Zero);
            rect.SceneObject.Add(new Image { Color = new Color(0, 0.6f, 1, 0.4f) });
            SceneObject.AddChild(rect.SceneObject);
            m_DebugRectTransform = rect.SceneObject;
        }

        SetFrame(size);
        var (rl, ud) = (m_OffsetViewRL, m_OffsetViewUD);
        m_DebugRectTransform.SetActive(true);
        (m_DebugRectTransform.Rect.AnchoredPosition, m_DebugRectTransform.Rect.SizeDelta) = (new Vector2(rl / 2, ud / 2), size - new Vector2(rl, ud));
    }
}
