namespace PlinxDash.Game;

/// <summary>The platform's prompt to rate the game; the platform decides whether it really shows.</summary>
public interface IReviewFlow
{
    /// <summary>Ends in a ticket for <see cref="Launch"/>, or in null on an error.</summary>
    Task<object?> Request();

    /// <summary>Ends in the name of an error, or in null on success.</summary>
    Task<string?> Launch(object ticket);
}

/// <summary>Stands in for the review prompt, which a desktop doesn't have.</summary>
public sealed class NoReviewFlow : IReviewFlow
{
    public Task<object?> Request() => Task.FromResult<object?>(this);

    public Task<string?> Launch(object ticket) => Task.FromResult<string?>(null);
}
