namespace Countersteer.Wire;

/// <summary>Why a connection ended. The numbers are reported to analytics.</summary>
public enum DisconnectCause : byte
{
    None = 0,
    ConnectFailed = 1,
    UnknownHost = 2,
    BadAddress = 3,
    NetworkFailure = 4,
    TimedOut = 8,
    BrokeTheRules = 9,
    ClosedByServer = 10,
    ServerFull = 14,
    ClosedByClient = 17,
    TooManyMessages = 18,
    ApplicationQuit = 20,

    /// <summary>
    /// The player's address already holds as many connections as one address may, though the server has room for others.
    /// Games from before it was told apart read it as <see cref="ServerFull"/> (see <see cref="Farewell"/>).
    /// </summary>
    AddressShareFull = 21,
}
