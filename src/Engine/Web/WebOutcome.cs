namespace Bakery.Engine.Web;

public enum WebOutcome
{
    /// <summary>The server answered; the status may still be an error status.</summary>
    Answered,
    /// <summary>No answer: name lookup, refused connection, broken TLS, dropped connection.</summary>
    NetworkError,
    ConnectTimedOut,
    RequestTimedOut,
    Aborted,
    /// <summary>The answer's body was over <see cref="WebRequests.MaxBodyBytes"/>; it was dropped.</summary>
    BodyTooLarge,
    /// <summary>A picture was asked for and the answer's body was not one.</summary>
    NotAPicture,
}
