using Microsoft.AspNetCore.Http;

namespace HeartsVesk.Server;

/// <summary>Ends a request with an error status and a one-line reason.</summary>
internal sealed class RefusedException(int status, string reason) : Exception(reason)
{
    public int Status => status;

    public static RefusedException BadRequest(string reason) => new(StatusCodes.Status400BadRequest, reason);

    public static RefusedException Forbidden(string reason) => new(StatusCodes.Status403Forbidden, reason);

    public static RefusedException TooLarge(string reason) => new(StatusCodes.Status413PayloadTooLarge, reason);
}
