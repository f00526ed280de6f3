namespace Pomble.Game.Services.Cloud;

/// <summary>A failure the cloud services report with their own error code.</summary>
public sealed class CloudServiceException : Exception
{
    public CloudServiceException()
    {
    }

    public CloudServiceException(string message)
        : base(message)
    {
    }

    public CloudServiceException(string message, Exception innerException)
        : base(message, innerException)
    {
    }

    public CloudServiceException(string errorCode, string message)
        : base(message)
    {
        ErrorCode = errorCode;
    }

    /// <summary>The messaging error code's name.</summary>
    public string ErrorCode { get; } = "Unknown";
}
