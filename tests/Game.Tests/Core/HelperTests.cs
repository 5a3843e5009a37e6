/*
 * Tries out small helpers that have little to do with one another: the singleton base, the
 * stepper, object pool and panel, weighted rewards, rays, number counting and easing. Tests that
 * need objects, time or input start their own game, mostly an empty one from Games.Bare, and step
 * it by hand. Interpolation and easing are plain arithmetic and are called directly.
 */
using Countersteer.Content.Screens.Kit;
using Countersteer.Game.Core;
using Countersteer.Game.Core.Widgets;
using Countersteer.Game.Garage.LootBoxes;

namespace Countersteer.Game.Tests.Core;

public sealed class HelperTests
{
    [Fact]
    public void ASingletonIsTheFirstFoundOrElseMadeAndGoesWithItsScene()
    {
        using var game = HeadlessGame.StartIn(static root =>
        {
            // The inactive object comes first, so being switched off must not keep it from
            // becoming the instance. The second one has to be gone after the next frames.
            root.AddChild("First").With(new ObjectPoolSystem()).SetActive(false);
            root.AddChild("Second").With(new ObjectPoolSystem());
        });
        Assert.Equal("First", ObjectPoolSystem.Instance.Name);
        game.Frames();
        Assert.Single(World.FindAll<ObjectPoolSystem>(includeInactive: true));

        game.World.Scenes.Load(new SceneDefinition(101, "Empty", static _ => { }));
        game.Frames();
        // Loading another scene removed the old instance, so asking for it makes a new object,
        // named after the full type name.
        Assert.Equal(typeof(ObjectPoolSystem).FullName, ObjectPoolSystem.Instance.Name);
    }

    [Fact]
    public void AStepperSpendsAnArrowOnlyAtItsEndUnlessItWrapsRound()
    {
        using var game = Games.Bare();
        var stepper = Ui.Stepper("Players", 2, 4);
        Ui.Canvas("Screen", 0, stepper.Dock(Anchor.Center).Width(320)).SceneObject.Spawn();
        game.Frames();
        // The stepper starts at its lowest value, 2, where only the way up is open. At 4 it is the
        // other way round.
        Assert.Equal((false, true), (game.CanClick("Players previous"), game.CanClick("Players next")));

        game.Click("Players next").Frames();
        Assert.Equal((3, true, true), (stepper.Value, game.CanClick("Players previous"), game.CanClick("Players next")));
        game.Click("Players next").Frames();
        Assert.Equal((4, true, false), (stepper.Value, game.CanClick("Players previous"), game.CanClick("Players next")));
        game.Click("Players previous").Frames();
        Assert.Equal((3, true, true), (stepper.Value, game.CanClick("Players previous"), game.CanClick("Players next")));
    }

    [Fact]
    public void APoolReusesFreeCopiesAndSkipsDestroyedOnes()
    {
        using var game = Games.Bare();
        var (pools, template) = (ObjectPoolSystem.Instance, new Template("Puff", static () => new SceneObject("Puff").With(new Panel())));
        var (first, second) = (pools.Instantiate<Panel>(template), pools.Instantiate<Panel>(template));
        Assert.NotSame(first, second);

        first.SceneObject.Destroy();
        // The copy becomes free only after half a second: at 0.3 it is still open, and at 0.6 it
        // can be handed out again.
        ObjectPoolSystem.Disable(second.SceneObject, 0.5f);
        game.Seconds(0.3f);
        Assert.True(second.IsOpen);
        game.Seconds(0.3f);
        // The pool knows two copies by now, and the destroyed first one must be passed over.
        Assert.Same(second, pools.Instantiate<Panel>(template));
    }

    [Fact]
    public void APanelAnnouncesRealChangesAndClosesOverAPausedGame()
    {
        using var game = Games.Bare();
        var (panel, heard) = (new SceneObject("Panel").SetActive(false).Spawn().Add<Panel>(), "");
        panel.OnEnableEvent += _ => heard += "open ";
        panel.OnDisableEvent += _ => heard += "close";
        GameTime.Scale = 0;
        // Closing a closed panel and opening an open one must stay silent, which is why one word
        // of each kind is expected. With the time scale at 0, the two seconds of delay have to run
        // on unscaled time.
        panel.Close();
        panel.Open().Open().СloseWithDelay(2);
        game.Seconds(2.1f);
        Assert.Equal("open close", heard);
    }

    [Fact]
    public void RewardsAreDrawnByWeightAndNeverTwice()
    {
        using var game = Games.Bare();
        ProbabilityRewardSO[] pool = [new() { Probability = 0 }, new() { Probability = 1 }, new() { Probability = 3 }];
        // Five are asked for but two come back: weight 0 is not drawn, and a drawn reward leaves
        // the pool. Sorting hides the random order.
        Assert.Equal([1, 3], ProbabilityRewardSelector.GetRandomItems(pool, 5).Select(static reward => reward.Probability).Order());
        // Weight 3 out of 4 makes 750 hits in 1000 likely. The margin of 50 is over three standard
        // deviations, about 14 each.
        Assert.InRange(Enumerable.Range(0, 1000).Count(_ => ProbabilityRewardSelector.GetRandomItem(pool) == pool[2]), 700, 800);
    }

    [Fact]
    public void ARayPassesThroughTheCollidersThatItIgnores()
    {
        using var game = HeadlessGame.StartIn(static root =>
        {
            foreach (var z in new[] { 5, 7 })
                root.AddChild("Wall").At(new Vector3(0, 0, z)).With(new BoxCollider());
        });
        var walls = World.FindAll<Collider>().ToList();

        // The nearer wall is on the ignore list, so the ray must go on to the one behind it
        // instead of stopping with no hit.
        Assert.True(Utility.RaycastWithIgnoreList(Vector3.Zero, Vector3.UnitZ, out var hit, 20, Layers.AllMask, walls[..1]));
        Assert.Same(walls[1], hit.Collider);
        Assert.False(Utility.RaycastWithIgnoreList(Vector3.Zero, Vector3.UnitZ, out _, 20, Layers.AllMask, walls));
    }

    /// <summary>
    /// The segments are 1 and 2 long and so weigh 1 and 4, 5 in all. At t = 0.5 the walk has
    /// covered 2.5: the first segment and 1.5 / 4 = 0.375 of the second, which gives 1 + 0.375 * 2
    /// = 1.75. A t above 1 stays at the last point.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0.5f)]
    [InlineData(0.5f, 1.75f)]
    [InlineData(2, 3)]
    public void ALinesSegmentsWeighAsTheirSquaredLengths(float t, float x) =>
        Assert.Equal(x, Utility.InterpolatePointsByLenght([Vector3.Zero, Vector3.UnitX, 3 * Vector3.UnitX], t).X, 1e-5f);

    /// <summary>
    /// Counting down is not animated: from 100 to 0 the number shows 100 at each step. A duration
    /// of 0 reports the target once.
    /// </summary>
    [Theory]
    [InlineData(0, 1000, 0, "1000")]
    [InlineData(0, 100, 0.05f, "39 79 100")]
    [InlineData(100, 0, 0.05f, "100 100 100")]
    public void ANumberOnlyCountsUpAndWithoutADurationEndsAtOnce(int from, int to, float seconds, string expected)
    {
        using var game = Games.Bare();
        var (counter, shown) = (new Utility.AminatorNumber(), new List<int>());
        counter.OnChangeNumber += shown.Add;
        Session.Instance.StartRoutine(counter.Animation(from, to, seconds));
        game.Seconds(1);
        Assert.Equal(expected, string.Join(' ', shown));
    }

    /// <summary>
    /// Quadratic at 0.25 gives 0.25² = 0.0625 going in, 1 - 0.75² = 0.4375 going out and 2 * 0.25²
    /// = 0.125 for both. A kind that the enum lacks, such as 42, behaves as linear.
    /// </summary>
    [Theory]
    [InlineData(EasingType.Step, 0.4, 0, 0, 0)]
    [InlineData(EasingType.Linear, 0.25, 0.25, 0.25, 0.25)]
    [InlineData(EasingType.Quadratic, 0.25, 0.0625, 0.4375, 0.125)]
    [InlineData(EasingType.Cubic, 0.5, 0.125, 0.875, 0.5)]
    [InlineData((EasingType)42, 0.3, 0.3, 0.3, 0.3)]
    public void EasingCurvesMeetTheirEndsAndBendAsTheirKindSays(EasingType type, double step, float easeIn, float easeOut, float inOut)
    {
        Assert.Equal((0f, 1f), (Easing.EaseIn(0, type), Easing.EaseIn(1, type)));
        Assert.Equal(easeIn, Easing.EaseIn(step, type), 4);
        Assert.Equal(easeOut, Easing.EaseOut(step, type), 4);
        Assert.Equal(inOut, Easing.EaseInOut(step, type), 4);
        // The strength blends between linear and the full curve: quadratic at 0.25 with strength
        // 0.5 lands halfway between 0.25 and 0.0625, at 0.15625.
        Assert.Equal(step + (easeIn - step) * 0.5, Easing.Ease(step, 0.5f, type), 4);
    }
}
