namespace Quorvane.Game.Services;

/// <summary>The account that mails error logs to the developers. With no host, nothing is sent.</summary>
public sealed record MailSettings
{
    public string host { get; init; } = "";

    public int port { get; init; } = 587;

    /// <summary>The sender's address, which is also its user name.</summary>
    public string senderEmail { get; init; } = "";

    public string password { get; init; } = "";

    public string recipient { get; init; } = "";
}
