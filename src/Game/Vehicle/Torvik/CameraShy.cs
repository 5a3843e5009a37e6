namespace Countersteer.Game.Vehicle.Torvik;

/// <summary>
/// Something loose and small, such as a crate from a burst stack, that is not drawn while it is right at the driving camera:
/// there it would fill half the screen with one dark face, or show its inside. The camera asks after it moves each frame.
/// </summary>
public sealed class CameraShy : Component
{
    /// <summary>Metres from the camera to the nearest of its box within which it is not drawn.</summary>
    public const float HiddenWithin = 2.2f;

    // Shown again only a little further out, so that one riding along at the edge does not flicker.
    private const float ShownBeyond = HiddenWithin + 0.4f;

    private static List<CameraShy> watched = [];

    private MeshRenderer[] renderers = [];
    private bool isHidden;

    public bool IsHidden => isHidden;

    /// <summary>Hides those that have come near a camera at a point, and shows again those that have left it.</summary>
    public static void KeepClearOf(Vector3 camera)
    {
        foreach (var each in watched)
            each.Watch(camera);
    }

    protected override void WhenCreated() => renderers = [.. SceneObject.GetAllInChildren<MeshRenderer>(includeInactive: true)];

    protected override void WhenEnabled() => watched.Add(this);

    // Put away while hidden, it comes back drawn.
    protected override void WhenDisabled()
    {
        watched.Remove(this);
        if (isHidden)
            Show(true);
    }

    private void Watch(Vector3 camera)
    {
        var reach = isHidden ? ShownBeyond : HiddenWithin;
        var isClose = false;
        foreach (var renderer in renderers)
        {
            var box = renderer.Bounds;
            isClose |= Vector3.DistanceSquared(box.ClosestPoint(camera), camera) < reach * reach;
        }

        if (isClose != isHidden)
            Show(!isClose);
    }

    private void Show(bool isShown)
    {
        isHidden = !isShown;
        foreach (var renderer in renderers)
            renderer.Enabled = isShown;
    }
}
