using System.Text.Json.Serialization;

namespace Tesvinor.Backend;

/// <summary>A refusal's code is also its HTTP status.</summary>
public enum ErrorCode
{
    Malformed = 400,
    InvalidTicket = 401,
    NotYourAccount = 403,
    NoSuchAccount = 404,

    /// <summary>The update's client has already stored a later one of the key; the error tells its latest sequence.</summary>
    Superseded = 409,
    TooLarge = 413,

    /// <summary>No usable answer: the service cannot be reached, or cannot use its files. Worth trying again.</summary>
    Unavailable = 1123,
}

/// <param name="Report">One line for the log. It never holds a secret or a ticket.</param>
/// <param name="LatestSequence">With <see cref="ErrorCode.Superseded"/>: the highest sequence that the client has stored.</param>
public sealed record BackendError(
    ErrorCode Code,
    string Report,
    [property: JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] long? LatestSequence = null);
