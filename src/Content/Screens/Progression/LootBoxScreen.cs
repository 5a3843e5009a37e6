/*
 * Builds the loot box screen, the tile and card templates that go with it, and the timed
 * animations that open a box and turn a card. LootBox() returns the screen's panel, while AddTo
 * hands BoxTile and RewardCard to LootBox_Manager, so the tile row and the reward area are built
 * empty. Panels and timelines refer to each other: a timeline is stored in a player under a
 * trigger name, and while it runs it calls back into the panel at set seconds. Changing the length
 * of a tween therefore means moving the At calls that wait for it.
 */
using Countersteer.Content.Sounds;
using Countersteer.Game.Garage.LootBoxes;

namespace Countersteer.Content.Screens.Progression;

public static partial class ProgressionScreens
{
    /// <summary>
    /// Neighbouring cards stand CardSpread apart from middle to middle, which leaves 460 - 400 = 60
    /// between them, and three in a row take 2 * 460 + 400 = 1320. A CardWidth above CardSpread
    /// would make them overlap.
    /// </summary>
    private const float CardWidth = 400, CardHeight = 450, CardSpread = 460;

    /// <summary>
    /// The empty labels and the null icon are slots that Box_Panel receives by reference. The two
    /// button captions are passed apart from their buttons, so a text can change without the button
    /// being rebuilt.
    /// </summary>
    private static readonly Template BoxTile = new("Box tile", static () => Ui.Card(
            Ui.Value("", TextStyle.Heading).Centered().As(out var header),
            Ui.Box(Ui.Glow(Theme.Accent.WithAlpha(0.35f), 320).Dock(Anchor.Center), Ui.Icon(null, 230).Dock(Anchor.Center).As(out var icon)).Size(392, 250),
            Ui.Value("", TextStyle.Strong).Tint(Theme.Muted).Centered().As(out var state),
            Ui.Button(Ui.Value("", TextStyle.Heading).As(out var free), Style.Primary).As(out var open),
            Ui.Button(Ui.Value("", TextStyle.Heading).As(out var ad), Style.Reward, icon: Icons.Video).As(out var watch))
        .Pad(Space.Large).Gap(Space.Medium).Width(440).Backed(Theme.Panel, Theme.Slant * 0.15f).Outlined(Theme.Line, 1.5f)
        .SceneObject.With(new Box_Panel
        {
            header = header,
            discription = state,
            icon = icon,
            Button_Get = open,
            discription_Button = free,
            Button_GetReward = watch,
            discription_Button_Reward = ad,
        }));

    /// <summary>
    /// Two faces of one size lie on top of each other, the front one hidden. The turn is an
    /// illusion: the card is squeezed to almost no width, the faces are switched, and it widens
    /// again.
    /// </summary>
    private static readonly Template RewardCard = new("Reward card", static () =>
    {
        var back = Ui.Box(
            Ui.Plate(Theme.Accent).Rounded(Theme.Radius * 3).Tint(Theme.Hot).Fill(),
            Ui.Icon(Icons.Crate, 180).Tint(Theme.Ink.WithAlpha(0.8f)).Dock(Anchor.Center)).Fill();
        var front = Ui.Box(
            Ui.Plate(Theme.Dialog).Rounded(Theme.Radius * 3).Outlined(Theme.Accent, 3).Fill(),
            Ui.Column(
                    Ui.Box(Ui.Glow(Theme.Accent.WithAlpha(0.3f), 360).Dock(Anchor.Center), Ui.Icon(null, 180).Dock(Anchor.Center).As(out var icon)).Size(220),
                    Ui.Value("", TextStyle.Title).Tint(Theme.Hot).Centered().As(out var amount),
                    Ui.Value("", TextStyle.Strong).Centered().Wrapped().Width(CardWidth - 2 * Space.Large).As(out var name))
                .Gap(Space.Small).Items(Align.Center).Dock(Anchor.Center)).Fill().Hidden();
        var card = Ui.Box(back, front).Size(CardWidth, CardHeight);
        // The player comes first because the panel takes it as m_Animator, and the timelines come
        // last because they call the panel's methods.
        var player = card.SceneObject.Add(new TimelinePlayer { OpeningTrigger = "Spawn" });
        var panel = card.SceneObject.Add(new Reward_Panel { m_header = name, m_discription = amount, m_icon = icon, m_Animator = player });
        var rect = card.Rect;
        // Tween takes a start and a length, so the growth ends at 0.25 and Animations_Spawn
        // follows at 0.3. The floor of 0.01 keeps the scale off zero at t = 0, where the transform
        // would have no inverse.
        player["Spawn"] = new Timeline()
            .Tween(0, 0.25f, Ease.OutBack, t => rect.LocalScale = new Vector3(MathF.Max(t, 0.01f), MathF.Max(t, 0.01f), 1))
            .At(0.3f, panel.Animations_Spawn);
        player["MoveLeft"] = Fly(panel, rect, -CardSpread);
        player["MoveRight"] = Fly(panel, rect, CardSpread);
        // The three triggers differ only in name, and each gets a timeline of its own. The width
        // falls to 0.01 by 0.14 while the height rises to 1.06, the faces switch while the card is
        // a sliver, and the width is back at 0.14 + 0.22 = 0.36. Animations_Open waits until 0.42,
        // when the front has settled.
        foreach (var trigger in (string[])["OpenCenter", "OpenLeft", "OpenRight"])
            player[trigger] = new Timeline()
                .At(0, panel.Animations_Start_Open)
                .Tween(0, 0.14f, Ease.InQuad, t => rect.LocalScale = new Vector3(MathF.Max(1 - t, 0.01f), 1 + 0.06f * t, 1))
                .At(0.14f, () =>
                {
                    back.SceneObject.SetActive(false);
                    front.SceneObject.SetActive(true);
                })
                .Tween(0.14f, 0.22f, Ease.OutBack, t => rect.LocalScale = new Vector3(MathF.Max(t, 0.01f), 1.06f - 0.06f * t, 1))
                .At(0.42f, panel.Animations_Open);
        return card.SceneObject;
    });

    // Its viewed mark is kept in saves under this number; the daily rewards' screen keeps 0 and the rate-us request 1.
    private const int LootBoxPopupId = 3;

    /// <summary>
    /// Later siblings are drawn over earlier ones, so the flash covers the tiles, the box and the
    /// rewards, while the back button stays above it.
    /// </summary>
    public static LootBoxMain_Panel LootBox()
    {
        var screen = Ui.Screen("Loot boxes",
            Ui.Shade(Anchor.Bottom, 560),
            Ui.Header("Loot boxes").Dock(Anchor.TopLeft, Space.Edge, 170),
            Ui.Row().Gap(Space.Huge).Items(Align.End).Dock(Anchor.Center, 0, -40).As(out var tiles),
            Ui.Box(Ui.Glow(Theme.Accent.WithAlpha(0.7f), 820), Ui.Icon(null, 400).As(out var icon)).Size(440).Dock(Anchor.Center).Hidden(),
            Ui.Box(
                Ui.Box().Fill().As(out var items),
                Ui.Button("Collect", Style.Reward, Key.Space).Set(static it => it.OnClickSound = GameSounds.Buy).Width(420).Dock(Anchor.Bottom, 0, 96).As(out var collect))
                .Fill().Hidden().As(out var rewards),
            Ui.Panel(Ui.Row(Ui.Icon(Icons.Gift, 44).Tint(Theme.Accent), Ui.Text("gift_box", TextStyle.Heading)).Gap(Space.Medium).Items(Align.Center))
                .Dock(Anchor.Bottom, 0, 200).Entering(Anchor.Bottom).Hidden().As(out var gift),
            Ui.Plate(Theme.Text).Fill().Hidden().As(out var flash),
            Ui.BackButton(Key.None).Dock(Anchor.BottomLeft, Space.Edge, Space.Edge).As(out var back)).Hidden();
        screen.SceneObject.Add(new SoundSource());
        var panel = screen.SceneObject.Add(new LootBoxMain_Panel
        {
            ContentBox = tiles.Rect,
            ContentReward = rewards.Rect,
            ContentRewardItems = items.Rect,
            ButtonGetRewards = collect,
            ButtonBack = back,
            FlashPanel = flash.SceneObject,
            IconBox = icon,
            GiftNote = gift.SceneObject,
            HasOwnBack = false,
            id = LootBoxPopupId,
        });
        screen.SceneObject.Add<PromoCover>();
        // Added after the screen's own children, so the offer lies above them, the flash plate
        // included.
        screen.SceneObject.AddChild(MoneyOffer().SceneObject);
        var player = panel.m_Animator = screen.SceneObject.Add(new TimelinePlayer());
        // The icon's parent also holds the glow, so scaling and turning it moves both. Wrapping
        // the icon in one more box would leave the glow behind.
        var box = icon.SceneObject.Parent!.Rect;
        // The box grows from a quarter of its size, then shakes from 0.5 to 1.4. The shake's limit
        // rises with t up to 7 degrees, and 38 radians make about six swings. The last swell, to
        // 1.12, overlaps the shake from 1.0 and ends with it, just as StartFlash is called.
        player["Open"] = new Timeline()
            .Tween(0, 0.45f, Ease.OutBack, t => box.LocalScale = new Vector3(0.25f + 0.75f * t, 0.25f + 0.75f * t, 1))
            .Tween(0.5f, 0.9f, Ease.Linear, t => box.LocalEulerAngles = new Vector3(0, 0, 7 * t * MathF.Sin(t * 38)))
            .Tween(1.0f, 0.4f, Ease.InQuad, t => box.LocalScale = new Vector3(1 + 0.12f * t, 1 + 0.12f * t, 1))
            .At(1.4f, panel.StartFlash);
        // FlashMax runs at 0.12, when the plate has reached full alpha, so what changes beneath it
        // at that moment is covered. The fade ends at 0.12 + 0.45 = 0.57, shortly before FlashEnd.
        player["Flash"] = new Timeline()
            .Tween(0, 0.12f, Ease.OutQuad, t => flash.Alpha = t)
            .At(0.12f, panel.FlashMax)
            .Tween(0.12f, 0.45f, Ease.InQuad, t => flash.Alpha = 1 - t)
            .At(0.6f, panel.FlashEnd);
        return panel;
    }

    /// <summary>Money, or now and then gold, for watching an advertisement; shown only while one is ready.</summary>
    private static AddMoneForReward_panel MoneyOffer()
    {
        var content = Ui.Column(
                Ui.Text("offer_watch", TextStyle.Caption).Centered(),
                Ui.ButtonOf("Money offer", Style.Reward,
                    Ui.Icon(Icons.Video, 34).Tint(Theme.Ink), Ui.Value("", TextStyle.Heading).Tint(Theme.Ink).As(out var amount),
                    Ui.Value("", TextStyle.Heading).Tint(Theme.Ink).As(out var goldAmount), Ui.Icon(null, 40).As(out var gold))
                    .Width(300).As(out var button))
            .Gap(Space.Small).Items(Align.Center);
        // The component sits on the outer box and gets the inner column as m_Content, so switching
        // the column off leaves the component's own object active.
        return Ui.Box(content.Dock(Anchor.Center)).Size(340, 130).Dock(Anchor.BottomRight, Space.Edge, Space.Edge)
            .SceneObject.Add(new AddMoneForReward_panel { m_Content = content.SceneObject, m_BtnAdd = button, m_TextCount = amount, m_ImageGold = gold, m_TextGoldCount = goldAmount });
    }

    /// <summary>
    /// The position is x * t from the middle, so a card that stood elsewhere would first jump to
    /// the centre. Animations_Move is called at 0.35, as the tween ends.
    /// </summary>
    private static Timeline Fly(Reward_Panel panel, UiRect rect, float x) => new Timeline()
        .At(0, panel.Animations_Start_Move)
        .Tween(0, 0.35f, Ease.OutCubic, t => rect.AnchoredPosition = new Vector2(x * t, 0))
        .At(0.35f, panel.Animations_Move);
}
