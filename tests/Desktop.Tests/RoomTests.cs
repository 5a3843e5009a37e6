using System.Text.Json;
using static Countersteer.Desktop.Tests.RoomFriend;

namespace Countersteer.Desktop.Tests;

/// <summary>Separate game processes in one room of the real relay, each seeing what the others do.</summary>
public sealed class RoomTests
{
    [Fact]
    public async Task Players_meet_in_a_room_see_each_others_car_look_and_name_chat_and_share_the_board_and_it_outlives_its_master()
    {
        using var server = new TestServer();
        using var anna = new RoomFriend(server.Address, "Anna", "--create", "Crew", "--look", "5", "--say", "hello from Anna", "--seconds", "600");
        var annaOwn = await anna.Sees(static report => report.GetProperty("room").GetString() == "Crew", "her room");
        using var boris = new RoomFriend(server.Address, "Boris", "--look", "9", "--say", "hi from Boris", "--seconds", "600");
        var borisOwn = await boris.Sees(static report => report.GetProperty("room").GetString() == "Crew", "the room");

        // Each sees the other's car in its owner's look, with the name over it, the other's line and both on the board.
        foreach (var (viewer, other, otherOwn) in new[] { (anna, boris, borisOwn), (boris, anna, annaOwn) })
        {
            var look = Look(otherOwn.GetProperty("me"));
            await viewer.Sees(report => Cars(report).Any(car => car.GetProperty("nickname").GetString() == other.Nickname && Look(car) == look), $"{other.Nickname}'s car as {look}");
            await viewer.Sees(report => Texts(report, "labels").Contains(other.Nickname), $"{other.Nickname}'s name over the car");
            await viewer.Sees(report => Texts(report, "chat").Contains($"{other.Nickname}: {(other == anna ? "hello from Anna" : "hi from Boris")}"), $"{other.Nickname}'s line");
            await viewer.Sees(static report => Texts(report, "board").Order().SequenceEqual(["Anna", "Boris"]), "both on the board");
        }

        // A late comer gets the cars, names and board that were there before; then she drives off sliding.
        using var carla = new RoomFriend(server.Address, "Carla", "--drive", "--wait", "10", "--say", "Carla here", "--seconds", "600");
        await carla.Sees(static report => Cars(report).Select(static car => car.GetProperty("nickname").GetString()).Order().SequenceEqual(["Anna", "Boris"]), "both cars");
        await carla.Sees(static report => Texts(report, "labels").Order().SequenceEqual(["Anna", "Boris"]), "both names");
        await carla.Sees(static report => Texts(report, "board").Order().SequenceEqual(["Anna", "Boris", "Carla"]), "all three on the board");
        await boris.Sees(static report => Texts(report, "chat").Contains("Carla: Carla here"), "Carla's line");

        // The master goes; the others stay together and Carla's car still moves on Boris's screen.
        await anna.Leave();
        var alone = await boris.Sees(static report => Cars(report).Select(static car => car.GetProperty("nickname").GetString()).SequenceEqual(["Carla"]), "Anna gone");
        await boris.Sees(
            report => report.GetProperty("second").GetInt32() > alone.GetProperty("second").GetInt32() && Cars(report).Count() == 1 && Distance(Carla(alone), Carla(report)) > 5,
            "Carla drive on after Anna left");
        await carla.Sees(static report => Texts(report, "board").Order().SequenceEqual(["Boris", "Carla"]), "the board without Anna");

        static JsonElement Carla(JsonElement report) => Cars(report).Single();

        static float Distance(JsonElement a, JsonElement b) => MathF.Sqrt(
            MathF.Pow(a.GetProperty("x").GetSingle() - b.GetProperty("x").GetSingle(), 2) + MathF.Pow(a.GetProperty("z").GetSingle() - b.GetProperty("z").GetSingle(), 2));
    }
}
