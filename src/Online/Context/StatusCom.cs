namespace HeartsVesk.Online;

/// <summary>The state of one kind of request. Its caller polls it, and puts it back to <see cref="StandBy"/>.</summary>
public enum StatusCom
{
    StandBy = 0,
    Requesting = 1,
    Processing = 2,

    /// <summary>The request failed, or a read found no usable record.</summary>
    Fail = 3,

    Success = 4,

    /// <summary>The sign-in was cancelled.</summary>
    ReturnNull = 5,
}
