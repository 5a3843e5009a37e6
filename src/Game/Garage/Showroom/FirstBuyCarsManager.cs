using Countersteer.Game.Core;
using Countersteer.Game.Services.Analytics;

namespace Countersteer.Game.Garage.Showroom;

/// <summary>Gives a new player the first five cars of the list, once, and then opens the showroom.</summary>
public sealed class FirstBuyCarsManager : Component
{
    private const string DoneKey = "FirstBuyCarsManager";
    private const string Variant = "old_5";
    private const int CarsGiven = 5;

    public required GarageController Showroom { get; init; }

    protected override void WhenCreated()
    {
        if (!PlayerProfile.GetBool(DoneKey, false))
        {
            PlayerProfile.SetBool(DoneKey, true);
            Metrica.instance.SendYandexAppMetricaAttribute(Variant, "buy_car_type");
            Metrica.instance.SendFirebaseUserAttribute(Variant, "buy_car_type");
            foreach (var config in Showroom.Configs.Take(CarsGiven))
                PlayerProfile.BuyCar(config.m_Id);
        }

        // A damaged save can leave the player with no car, and then nothing in the garage or on the road works.
        if (!Showroom.Configs.Any(static config => PlayerProfile.GetStatusBuyCar(config.m_Id)))
        {
            Log.Warning("The save owns no car, so the first one is given again.");
            PlayerProfile.BuyCar(Showroom.Configs[0].m_Id);
        }

        Showroom.Init();
    }
}
