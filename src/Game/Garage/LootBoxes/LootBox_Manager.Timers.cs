/*
 * Counts down the wait of one box and reports it through two events. Timer works out the time left
 * from the stored end date, so a wait also shrinks while no timer runs, and then takes off one
 * second per step. It ends at zero, or when Stop clears IsWorkTimer, which the loop tests at its
 * next step.
 */
using Countersteer.Game.Core;
using static Countersteer.Game.Core.GameOptions;

namespace Countersteer.Game.Garage.LootBoxes;

public sealed partial class LootBox_Manager
{
    /// <summary>The countdown of one waiting box, ticking once a real second.</summary>
    public sealed class Timers
    {
        public delegate void TimerDelegate(Timers timer);

        public delegate void StringDelegate(string time);

        public event TimerDelegate? OnTimerStop;
        public event StringDelegate? OnTimerCurrentTime;

        public bool IsWorkTimer { get; set; }
        public int CurrentSecond { get; set; }
        public int CurrentMinute { get; set; }
        public int CurrentHour { get; set; }
        public int idBox { get; set; }
        public LootBox_Placement _placement { get; set; } = LootBox_Placement.MENU;

        public IEnumerator<Wait> Timer(int id)
        {
            var now = TimeManager.GetDateNow;
            // The cast drops fractions, so less than a whole second left counts as over.
            var left = (int)(Utility.GetDateTime(EndKey(id), now) - now).TotalSeconds;
            if (left <= 0 || PlayerProfile.GetLastStatusBox(id) == LootBox_Status.OPEN)
            {
                if (left <= 0)
                    PlayerProfile.SetLastStatusBox(id, LootBox_Status.OPEN);
                PlayerProfile.SetPlacementBox(id, _placement);
                OnTimerStop?.Invoke(this);
                yield break;
            }

            // For example, 3725 seconds give 1 hour, 2 minutes and 5 seconds, first reported as
            // 01:02:04. Hours above 59 are cut to 59 in the loop.
            int s = left % 60, m = left / 60 % 60, h = left / 3600;
            IsWorkTimer = true;
            while (IsWorkTimer)
            {
                (h, m) = (Math.Clamp(h, 0, 59), Math.Clamp(m, 0, 59));
                if (s > 0)
                    s = Math.Min(s, 59) - 1;
                else
                {
                    s = 59;
                    // Borrows from the hour when no minute is left: 01:00:00 becomes 00:59:59.
                    if (m-- <= 0)
                        (m, h) = (59, h - 1);
                }

                OnTimerCurrentTime?.Invoke($"{Digits(h)}:{Digits(m)}:{Digits(s)}");
                (CurrentMinute, CurrentHour) = (m, h);
                if (m == 0 && h == 0 && s <= 0)
                {
                    // A listener may stop this routine here, yet the lines below still run, as a
                    // step goes on to its next yield.
                    OnTimerStop?.Invoke(this);
                    PlayerProfile.SetPlacementBox(id, LootBox_Placement.MENU);
                    IsWorkTimer = false;
                }

                yield return Wait.RealSeconds(1);
            }
        }

        public void Stop(int idbox, LootBox_Placement placement)
        {
            // The unlock event reaches the timer of each waiting box, so the id singles out the
            // one meant.
            if (idbox != idBox)
                return;
            (_placement, IsWorkTimer) = (placement, false);
            OnTimerStop?.Invoke(this);
        }

        private static string Digits(int value) => value < 10 ? $"0{value}" : value.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
