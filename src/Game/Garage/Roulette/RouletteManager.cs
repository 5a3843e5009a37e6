/*
 * Draws a prize by weight and turns the wheel onto its sector, raising events along the way.
 * CalcualatePercent must have set the weights before WhenCreated expands them into dropWeights, as
 * later changes to a weight do not reach the draw. FirstFrame finds the wheel and spawns the
 * sector views, and SpinWheel does nothing until then. The spin runs as a routine that updates the
 * public angle and progress values every frame. Nothing in the class calls GetReward, so paying
 * out is up to its callers.
 */
using Countersteer.Game.Core;
using Countersteer.Game.Core.Widgets;
using Countersteer.Game.Garage.LootBoxes;
using Countersteer.Game.Garage.Navigation;
using Countersteer.Game.Garage.Showroom;

namespace Countersteer.Game.Garage.Roulette;

/// <summary>
/// The prize wheel. The prize is drawn before the wheel moves; the wheel then turns five to nine times and eases out onto
/// the middle of that prize's sector, announcing every sector boundary that passes the pointer.
/// </summary>
public sealed class RouletteManager : SingletoneBase<RouletteManager>
{
    /// <summary>In the order of the sectors around the wheel.</summary>
    public required List<DropItem> dropItems { get; init; }

    /// <summary>Builds one sector's view, a <see cref="UiRouletteItem"/>.</summary>
    public required Template ItemTemplate { get; init; }

    /// <summary>
    /// The weight that stands for 100 percent: with 10000, a percentForEdit of 2.5 becomes a weight
    /// of 250.
    /// </summary>
    public int maxAmountWeights { get; init; } = 10000;
    public float SecondsSpining { get; init; } = 7;
    public float totalAmountWeights { get; private set; }
    public float totalPercentage { get; private set; }
    public bool IsSpinning { get; set; }

    public event Action<DropItem>? OnDropItem;
    public event Action? OnStartSpinningWheel;
    public event Action? OnEndSpinningWheel;
    public event Action? OnCollisionCollumWheel;

    /// <summary>
    /// Holds one index into dropItems per unit of weight, so that an even pick gives weighted odds:
    /// weights 1 and 3 give 0, 1, 1, 1.
    /// </summary>
    public List<int> dropWeights { get; } = [];
    public UiRect? wheelForSpin { get; private set; }
    /// <summary>
    /// The width of a sector in degrees, worked out again at the start of each spin.
    /// </summary>
    public float n { get; private set; } = 30;
    /// <summary>
    /// Half a sector and 3 degrees more, the shift BoundaryIndex applies before it divides by the
    /// sector width.
    /// </summary>
    public float n1 { get; private set; } = 36;
    /// <summary>
    /// Smoothed progress of the spin, from 0 towards 1. It keeps its last value afterwards, and
    /// UiRouletteArrow reads it to choose the pointer's rest angle.
    /// </summary>
    public float factor { get; private set; }
    public float factor1 { get; private set; }
    public float currentRotation { get; private set; }
    public int hits1 { get; private set; }
    public int hits2 { get; private set; }
    public Clip? AudioClip { get; init; }

    public bool IsError => totalAmountWeights > maxAmountWeights || totalPercentage > 100;
    /// <summary>
    /// True before any spin and for about the first four fifths of each spin's time, until factor
    /// reaches 0.9.
    /// </summary>
    public bool IsFirstSpin => factor < 0.9f;

    protected override void WhenCreated()
    {
        dropWeights.Clear();
        // Enumerable.Repeat throws on a negative count, so a negative weight is taken as 0.
        foreach (var item in dropItems)
            dropWeights.AddRange(Enumerable.Repeat(dropItems.IndexOf(item), Math.Max(0, item.weight)));
    }

    protected override void FirstFrame()
    {
        wheelForSpin = UIGarageManager.instance?.rouletteMainPanel.wheel;
        if (wheelForSpin is null)
            return;
        foreach (var item in dropItems)
            ItemTemplate.Spawn(wheelForSpin.SceneObject).Require<UiRouletteItem>().Init(item);
    }

    protected override void WhenDestroyed() => dropWeights.Clear();

    /// <summary>Weights, chances and sectors from the chances the designer entered. The content tools run it.</summary>
    public void CalcualatePercent()
    {
        (totalAmountWeights, totalPercentage) = (0, 0);
        // Sectors are equally wide whatever the chances: eight items get 45 degrees each.
        var sector = 360f / dropItems.Count;
        var start = 0f;
        foreach (var item in dropItems)
        {
            item.weight = (int)MathF.Round(maxAmountWeights / 100f * item.percentForEdit, MidpointRounding.ToEven);
            item.percent = item.weight == 0 ? 0 : 100f * Math.Min(item.weight, maxAmountWeights) / Math.Max(item.weight, maxAmountWeights);
            totalAmountWeights += item.weight;
            totalPercentage += item.percent;
            // Rounding may carry the running sum a little past 360; the clamp keeps the last
            // sector inside the circle.
            var end = Math.Clamp(start + sector, 0, 360);
            item.rangeAngle = new Vector2(start, end);
            start = end;
        }
    }

    /// <summary>A prize in proportion to its weight; none when every weight is 0.</summary>
    public DropItem? GetRandomItem() => dropWeights.Count == 0 ? null : dropItems[dropWeights[Rng.Range(0, dropWeights.Count)]];

    public void SpinWheel()
    {
        // The prize is drawn in this condition, so a call made during a spin draws nothing.
        if (IsSpinning || wheelForSpin is null || GetRandomItem() is not { } prize)
            return;
        var turns = Rng.Range(5, 10);
        var from = wheelForSpin.LocalEulerAngles.Z;
        // Brings the starting angle into the range from 0 up to 360 without changing how the wheel
        // looks: -725 becomes 355.
        while (from >= 360)
            from -= 360;
        while (from < 0)
            from += 360;
        // The target is negative, so the wheel turns towards falling angles. Six turns and a
        // sector from 90 to 135 give -(2160 + 112.5) = -2272.5, which rests at -112.5 and brings
        // the sector's middle to angle 0.
        var to = -(turns * 360 + (prize.rangeAngle.X + prize.rangeAngle.Y) / 2);
        StartRoutine(SpinTheWheelAnimations(from, to, SecondsSpining, prize));
    }

    /// <summary>
    /// OnDropItem is raised while IsSpinning is still true, so its handlers cannot start another
    /// spin through SpinWheel; handlers of OnEndSpinningWheel can. A duration of 0 skips the
    /// animation and goes straight to toAngle.
    /// </summary>
    public IEnumerator<Wait> SpinTheWheelAnimations(float fromAngle, float toAngle, float withinSeconds, DropItem? dropItem)
    {
        OnStartSpinningWheel?.Invoke();
        IsSpinning = true;
        var elapsed = 0f;
        n = 360f / dropItems.Count;
        n1 = n * 0.5f + 3;
        while (elapsed < withinSeconds)
        {
            var t = Math.Clamp(elapsed / withinSeconds, 0, 1);
            factor = 3 * t * t - 2 * t * t * t;
            // A cubic ease-out on top of the smoothed factor: halfway through the time factor is
            // 0.5, and the wheel has already covered (0.5 - 1)^3 + 1 = 0.875 of its way.
            var angle = fromAngle + (toAngle - fromAngle) * (MathF.Pow(factor - 1, 3) + 1);
            factor1 = currentRotation = angle;
            SetWheel(angle);
            // With eight sectors n is 45 and n1 is 25.5, so an angle of -100 gives 125.5 / 45,
            // index 2.
            hits1 = BoundaryIndex(angle);
            // Any change counts once, so a frame that skips several boundaries raises a single
            // event and plays a single sound.
            if (hits1 != hits2)
            {
                hits2 = hits1;
                OnCollisionCollumWheel?.Invoke();
                SoundControllerInUi.PlayAudioClip(AudioClip);
            }

            elapsed += GameTime.Delta;
            yield return Wait.Frame;
        }

        // The loop stops before the progress reaches 1, so the exact angle has to be set here.
        SetWheel(toAngle);
        if (dropItem is not null)
            OnDropItem?.Invoke(dropItem);
        IsSpinning = false;
        OnEndSpinningWheel?.Invoke();
    }

    /// <summary>Which boundary of the sectors the pointer has passed last, at a wheel angle.</summary>
    public int BoundaryIndex(float angle) => (int)(MathF.Abs(angle < 0 ? angle - n1 : angle + n1) / n);

    /// <summary>
    /// A null item or a type without a case pays nothing, and a box or a car is passed over when
    /// its manager has no instance.
    /// </summary>
    public void GetReward(DropItem? item)
    {
        switch (item?.rewardType)
        {
            case RewardType.Money:
                PlayerProfile.AddMoney(item.rewardValue);
                break;
            case RewardType.Gold:
                PlayerProfile.AddGold(item.rewardValue);
                break;
            case RewardType.Cards:
                PlayerProfile.AddAllTypeCard(item.rewardValue);
                break;
            case RewardType.Lootbox:
                LootBox_Manager.instance?.OpenBox(item.LootBoxType);
                break;
            case RewardType.Car:
                GarageController.instance?.UnlockCarbyid((int)item.carsIds);
                break;
        }
    }

    private void SetWheel(float angle) => wheelForSpin?.LocalEulerAngles = new Vector3(0, 0, angle);
}
