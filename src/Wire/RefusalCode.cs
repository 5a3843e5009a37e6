namespace Countersteer.Wire;

/// <summary>Why a room could not be made or entered. The numbers are part of localisation terms.</summary>
public enum RefusalCode : short
{
    Invalid = -2,
    SeatNotFound = 32748,
    RoomNotFound = 32758,
    NoRoomMatched = 32760,
    TooManyRooms = 32762,

    /// <summary>The player's address has made as many rooms as one address may keep open. Older games read it as any other failure.</summary>
    RoomShareFull = 32763,

    RoomClosed = 32764,
    RoomFull = 32765,
    NameTaken = 32766,
}
