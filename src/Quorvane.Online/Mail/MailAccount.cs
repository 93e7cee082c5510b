namespace Quorvane.Online;

/// <summary>The SMTP account that mail is sent from. Not a record, whose text form would show the password.</summary>
public sealed class MailAccount
{
    public required string Host { get; init; }

    public required int Port { get; init; }

    /// <summary>The sender's address, which is also the user name.</summary>
    public required string SenderEmail { get; init; }

    public required string Password { get; init; }
}
