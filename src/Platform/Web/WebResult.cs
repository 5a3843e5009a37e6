namespace Countersteer.Platform.Web;

public enum WebResult
{
    InProgress,
    Success,
    ConnectionError,

    /// <summary>A status of 400 or above.</summary>
    ProtocolError,

    /// <summary>The body could not be received or stored.</summary>
    DataProcessingError,
}
