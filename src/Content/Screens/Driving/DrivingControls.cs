/*
 * Builds the touch controls: three steering layouts that share the bottom left corner and start
 * hidden, and the pedals at the bottom right. Arrow pads and pedals carry a Button_MibileInput
 * with its own action, while the tilt and wheel pads carry a plain Control that TiltKeys or
 * SteerWheel_Controll is given to read. Create hands the layouts to a MobileInput_panel. Every pad
 * and pedal goes through Pad, which gives it its look and its keys.
 */
using Countersteer.Content.Screens.Ads;
using Countersteer.Content.Screens.Kit;
using Countersteer.Game.Services.Ads;
using Countersteer.Game.Vehicle.Controls;
using static Countersteer.Game.Vehicle.Controls.Button_MibileInput;

namespace Countersteer.Content.Screens.Driving;

/// <summary>The pedals and the three steering layouts. The driving keys sit on these widgets and nowhere else.</summary>
internal static class DrivingControls
{
    private const float WheelSide = 232;

    /// <summary>
    /// The first key in a list is also the legend on the pad, so reordering these changes what the
    /// player sees.
    /// </summary>
    private static readonly Key[] LeftKeys = [Key.A, Key.Left];
    private static readonly Key[] RightKeys = [Key.D, Key.Right];

    private static readonly Sprite Throttle = Icons.Draw("Throttle", line: "M6 12l6-6l6 6M6 19l6-6l6 6", width: 2.6f);
    private static readonly Sprite Brake = Icons.Draw("Brake", "M4 6h16l1 1v10l-1 1H4l-1-1V7zM6.5 9v6h2V9zM11 9v6h2V9zM15.5 9v6h2V9z");
    private static readonly Sprite Handbrake = Icons.Draw(
        "Handbrake", line: "M5.5 12a6.5 6.5 0 1 0 13 0a6.5 6.5 0 1 0-13 0M3.6 6a10.4 10.4 0 0 0 0 12M20.4 6a10.4 10.4 0 0 1 0 12M10.4 15V9h2a1.8 1.8 0 0 1 0 3.6h-2", width: 1.7f);
    private static readonly Sprite Phone = Icons.Draw("Tilt", line: "M3 7h18l1 1v8l-1 1H3l-1-1V8zM5 7v10M19 11.5v1", width: 1.3f);

    private static readonly Sprite Rim = Icons.Draw(
        "Rim", "M2 10.6L9 9.8h6l7 .8v2.2l-6.6 1l-2 2.2l-.4 6h-2l-.4-6l-2-2.2L2 12.8zM10.4 12a1.6 1.6 0 1 0 3.2 0a1.6 1.6 0 1 0-3.2 0",
        "M1.4 12a10.6 10.6 0 1 0 21.2 0a10.6 10.6 0 1 0-21.2 0");

    /// <summary>
    /// The pedals stand 368 units in from the right to clear the 304 wide dial that DrivingHud
    /// docks in the same corner; a wider dial means moving them.
    /// </summary>
    public static MobileInput_panel Create() => Ui.Screen("Controls",
        Corner(Pedal(KeyMI.L_ARROW, "Steer left", Icons.Left, LeftKeys), Pedal(KeyMI.R_ARROW, "Steer right", Icons.Right, RightKeys))
            .Named("Arrow layout").SceneObject.Add<Arrow_panel>().As(out var arrows),
        TiltLayout().As(out var tilt),
        WheelLayout().As(out var wheel),
        Ui.Row(
            Pedal(KeyMI.HANDBRAKE, "Handbrake", Handbrake, Key.Space).Width(120),
            Pedal(KeyMI.BRAKE, "Brake", Brake, Key.S, Key.Down),
            Pedal(KeyMI.GAZ, "Throttle", Throttle, Key.W, Key.Up)).Named("Pedals").Gap(Space.Small).Dock(Anchor.BottomRight, 368, Space.Huge))
        .With(new UiScaler { m_Offset = AdScreens.BannerHeight }.As(out var bannerRoom))
        .SceneObject.Add(new MobileInput_panel { Arrow = arrows, Accelerometr = tilt, SteerWheel = wheel, m_UiScaler = bannerRoom });

    /// <summary>
    /// The layouts lie on the same spot and bind the same keys, so showing two at once would
    /// overlap them and let one key work both.
    /// </summary>
    private static LineLayout Corner(params IEnumerable<Component> children) =>
        Ui.Row(children).Gap(Space.Small).Dock(Anchor.BottomLeft, Space.Edge, Space.Huge).Hidden();

    /// <summary>
    /// These pads steer nothing directly: TiltKeys leans the sensor while one is held, left winning
    /// over right, and tips the phone picture by the sensor's reading.
    /// </summary>
    private static Accelerometr_panel TiltLayout() => Corner(
        Pad(new Control(), "Tilt left", Icons.Left, LeftKeys).As(out var left),
        Ui.Box(Ui.Icon(Phone, 88).As(out var phone)).Size(112, 96),
        Pad(new Control(), "Tilt right", Icons.Right, RightKeys).As(out var right))
        .Named("Tilt layout").With(new TiltKeys(left, right, phone.Rect), new Accelerometr_Controll()).SceneObject.Add<Accelerometr_panel>();

    private static SteerWheel_panel WheelLayout()
    {
        // The accent mark sits in the same box as the rim, so it turns with it and shows how far
        // the wheel is from straight; the round backing belongs to the outer box and stays still.
        var turning = Ui.Box(Ui.Icon(Rim, WheelSide - Space.Medium), Ui.Plate(Theme.Accent).Size(14, 21).Dock(Anchor.Top, 0, 10)).Size(WheelSide);
        // Both pads are made before the wheel because its controller takes them as it is created;
        // Corner places them to either side afterwards.
        var left = Pad(new Control(), "Turn left", Icons.Left, LeftKeys);
        var right = Pad(new Control(), "Turn right", Icons.Right, RightKeys);
        var wheel = Ui.Box(turning).Named("Steering wheel").Size(WheelSide).Backed(Theme.Panel.WithAlpha(0.55f), radius: WheelSide).SceneObject.Add(new SteerWheel_Controll
        {
            steeringWheelRect = turning.Rect,
            steeringWheelMaximumsteerAngle = 120,
            steeringWheelResetPosSpeed = 12,
            steeringWheelTurnLeft = left,
            steeringWheelTurnRight = right,
        });
        return Corner(left, Ui.Column(wheel, Ui.Text("Drag to steer", TextStyle.Caption).Tint(Theme.Text).Shadowed()).Gap(Space.Small).Items(Align.Center), right)
            .Items(Align.Center).Named("Wheel layout").SceneObject.Add(new SteerWheel_panel { steerWeel = wheel });
    }

    private static Button_MibileInput Pedal(KeyMI action, string name, Sprite icon, params Key[] keys) =>
        Pad(new Button_MibileInput { m_key = action }, name, icon, keys);

    /// <summary>
    /// Returns the control itself in its own type, so that callers can wire it up. Needs at least
    /// one key, since keys[0] becomes the legend. HeldLook can be added ahead of the control
    /// because it looks the control up only when a frame runs.
    /// </summary>
    private static T Pad<T>(T control, string name, Sprite icon, Key[] keys) where T : Control =>
        Ui.Column(Ui.Icon(icon, 44).As(out var glyph), Ui.Value($"{keys[0]}", TextStyle.Caption).As(out var legend))
            .Named(name).Gap(Space.Tiny).Items(Align.Center).Justify(Align.Center).Size(96).Backed(Theme.Panel, Theme.Slant / 2).As(out var pad)
            .With(new HeldLook(pad.Require<Image>(), glyph, legend))
            .SceneObject.Add(control).OnKeys(keys);
}
