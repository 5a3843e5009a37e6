namespace Countersteer.Game.Garage.Showroom;

/// <summary>Shows the chosen car in the garage.</summary>
public sealed class GarageController : Component
{
    public static GarageController? instance { get; private set; }

    protected override void WhenCreated() => instance = this;

    protected override void WhenDestroyed()
    {
        if (instance == this)
            instance = null;
    }

    public void CreateNewCar(int index) => Core.PlayerProfile.SelectedCarInGarage = index;
}
