/*
 * Builds the settings in a fixed order: Read merges the JSON file with the environment, Bind turns
 * the result into AppSettings, Check tests the values, and Load settles the data folder last. The
 * failures caught on the way, and any value that Check turns down, become a StartupException whose
 * message names the cause for the player. No state is kept, so each call to Load reads everything
 * afresh.
 */
using Microsoft.Extensions.Configuration;
using Quorvane.Engine.Platforms;
using Quorvane.Game.Run;
using Quorvane.Game.Services;

namespace Quorvane.Desktop.Hosting;

/// <summary>Reads and checks the <see cref="AppSettings"/>.</summary>
public static class SettingsLoader
{
    private const string FileName = "appsettings.json";
    private const string VariablePrefix = "QUORVANE_";

    /// <summary>The file beside the program, overridden by the environment. The data folder comes back as a full path.</summary>
    /// <exception cref="StartupException">The file cannot be read, or a setting is malformed.</exception>
    public static AppSettings Load() => Load(Path.Combine(AppContext.BaseDirectory, FileName));

    /// <inheritdoc cref="Load()"/>
    public static AppSettings Load(string path)
    {
        var settings = Bind(Read(path));
        Check(settings);
        // Relies on Check having ruled out null and the null character, on which Length or
        // GetFullPath would throw. A relative folder is resolved against the current directory,
        // not the program's.
        return settings with { dataFolder = settings.dataFolder.Length > 0 ? Path.GetFullPath(settings.dataFolder) : DefaultDataFolder() };
    }

    private static IConfiguration Read(string path)
    {
        try
        {
            // The source added last wins, so QUORVANE_Mail__port overrides Mail:port in the file:
            // the prefix is dropped and the double underscore separates the sections. The file
            // itself is not optional.
            return new ConfigurationBuilder().AddJsonFile(path).AddEnvironmentVariables(VariablePrefix).Build();
        }
        catch (Exception exception) when (exception is InvalidDataException || SafeFile.isDiskFailure(exception))
        {
            // The innermost exception tells the most, such as where the JSON breaks off, while the
            // outer one only says that loading failed.
            throw new StartupException($"{path} cannot be read. {exception.GetBaseException().Message}");
        }
    }

    private static AppSettings Bind(IConfiguration configuration)
    {
        try
        {
            // Get gives null when there is nothing to bind, and the defaults then go through Check
            // like any others. A value that does not convert, such as letters for the port,
            // throws.
            return configuration.Get<AppSettings>() ?? new AppSettings();
        }
        catch (InvalidOperationException exception)
        {
            throw new StartupException($"a setting is malformed. {exception.Message}");
        }
    }

    private static void Check(AppSettings settings)
    {
        Require(settings.dataFolder is not null && !settings.dataFolder.Contains('\0'), "DataFolder", "a path, or empty");
        // The lengths come from DataEncryptFunc, so the test and its message follow a change made
        // there.
        RequireBase64(settings.save.currentKey, DataEncryptFunc.keyBytes, "Save:currentKey");
        RequireBase64(settings.save.currentIV, DataEncryptFunc.ivBytes, "Save:currentIV");
        Require(settings.mail.port is > 0 and <= ushort.MaxValue, "Mail:port", $"between 1 and {ushort.MaxValue}");
        RequireMailAddress(settings.mail.senderEmail, "Mail:senderEmail");
        RequireMailAddress(settings.mail.recipient, "Mail:recipient");
        RequireWebAddress(settings.backend.baseUrl, "Backend:BaseUrl");
        RequireWebAddress(settings.about.videoChannelUrl, "About:videoChannelUrl");
        RequireWebAddress(settings.about.socialProfileUrl, "About:socialProfileUrl");
    }

    private static void RequireBase64(string text, int bytes, string name) =>
        Require(DataEncryptFunc.isBase64Of(text, bytes), name, $"{bytes} bytes in Base64");

    private static void RequireMailAddress(string text, string name) =>
        Require(text is "" || System.Net.Mail.MailAddress.TryCreate(text, out _), name, "a mail address, or empty");

    private static void RequireWebAddress(string text, string name) =>
        Require(text is "" || Application.IsWebAddress(text), name, "an http or https address, or empty");

    /// <summary>
    /// Throws at the first rule that fails, so the player hears of one setting at a time: port 0
    /// gives "the setting Mail:port must be between 1 and 65535."
    /// </summary>
    private static void Require(bool holds, string name, string what)
    {
        if (!holds)
            throw new StartupException($"the setting {name} must be {what}.");
    }

    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet. Without it the result
    /// would be empty, and Combine would leave a relative "Quorvane".
    /// </summary>
    private static string DefaultDataFolder() =>
        Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "Quorvane");
}
