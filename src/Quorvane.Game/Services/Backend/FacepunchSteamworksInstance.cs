using Quorvane.Engine.Diagnostics;
using Quorvane.Engine.Input;
using Quorvane.Engine.Scenes;
using Quorvane.Game.Run;
using Quorvane.Online;

namespace Quorvane.Game.Services;

/// <summary>
/// The game's client of the leaderboard service. No request holds up a frame, and one that fails is logged and dropped.
/// </summary>
public sealed partial class FacepunchSteamworksInstance : Component
{
    private const float thresholdReadGap = 1;
    private const int developerSeconds = 150;

    [ProcessWide("The back-end account is signed in once.")]
    private static FacepunchSteamworksInstance? _instance;

    public static FacepunchSteamworksInstance instance => _instance ?? throw new InvalidOperationException("The game has not started.");

    public required IBackend backend { get; init; }

    /// <summary>The value that a result must beat to enter a mode's all-time list. A list that is not full has none.</summary>
    public Dictionary<RankModType, int> MaxLeaderboardDict { get; } = [];

    /// <summary>The same for the daily lists.</summary>
    public Dictionary<RankModType, int> MaxDailyLeaderboardDict { get; } = [];

    /// <summary>
    /// The saved name that the service refused, with the text key of why, until the player leaves the name panel with
    /// another one.
    /// </summary>
    public (string name, string reasonKey)? nameRefusal { get; private set; }

    public INamePrompt? namePrompt { private get => field is { IsAlive: true } ? field : null; set; }

    /// <summary>The name panel saves its proposal at once, but only the name that the player leaves it with is theirs.</summary>
    private bool nameIsChosen =>
        !string.IsNullOrEmpty(DataSave.instance.UserName)
        && namePrompt is not { isAsking: true }
        && DataSave.instance.UserName != nameRefusal?.name;

    public static void logFailure(string report)
    {
        Log.Info("Error while logging in/Creating account!");
        Log.Info(report);
    }

    public void init()
    {
        _instance = this;
        try
        {
            Login();
        }
        catch (Exception)
        {
            Log.Error("Something went wrong! Steam is closed?");
        }
    }

    /// <summary>Posts the time of a won run to each of the mode's two lists that it could enter.</summary>
    public void SubmitScore(RankModType mode, int second)
    {
        var value = Leaderboard.valueOf(second);
        if (value <= 0)
            return;

        foreach (var range in Enum.GetValues<RankRangeType>())
        {
            if (value > thresholdsOf(range).GetValueOrDefault(mode))
                PlayfabSubmitScore(new Leaderboard(mode, range).statisticName, value);
        }
    }

    /// <summary>Posts a value as it stands to the first all-time list.</summary>
    public void SendScore(int score) =>
        PlayfabSubmitScore(new Leaderboard(RankModType.normalDiff, RankRangeType.Global).statisticName, score);

    public Task<IReadOnlyList<LeaderboardEntry>> readTopOf(Leaderboard list) =>
        backend.GetLeaderboard(list.statisticName, 0, Leaderboard.length);

    protected override void OnLateFrame()
    {
        if (AppSettings.current.developerKeys && Devices.Keyboard.WasPressed(Key.F2))
            SubmitScore(RankModType.normalDiff, developerSeconds);
    }

    protected override void OnDestroy() => backend.Dispose();

    private static void OnError(string report)
    {
        DataSave.instance.PlayfabID = "";
        logFailure(report);
    }

    private void Login() => this.awaitReply(backend.LoginWithCustomID(Backends.getLoginId()), OnSuccess, OnError);

    private void OnSuccess(string playFabId)
    {
        DataSave.instance.PlayfabID = playFabId;
        StartRoutine(UploadUserName());
        StartRoutine(InitGetLeaderboard());
        Log.Info("Successful login/account create!");
    }

    private IEnumerator<Wait> UploadUserName()
    {
        while (!nameIsChosen)
            yield return Wait.Frame;

        var name = DataSave.instance.UserName!;
        nameRefusal = null;
        this.awaitReply(upload(name), refusal => onNameReply(name, refusal), logFailure);
    }

    /// <summary>A name that the service refuses is the player's to change, and the login stays as it is.</summary>
    private void onNameReply(string name, NameRefusedException? refusal)
    {
        if (refusal is null)
        {
            Log.Info("DisplayName updated successfully");
            return;
        }

        Log.Info($"The leaderboards refused the name. {refusal.Message}");
        nameRefusal = (name, refusal.IsTaken ? "NamePanel.Taken" : "NamePanel.Refused");
        namePrompt?.askForName();
        StartRoutine(UploadUserName());
    }

    private async Task<NameRefusedException?> upload(string name)
    {
        try
        {
            await backend.UpdateUserTitleDisplayName(name);
            return null;
        }
        catch (NameRefusedException refusal)
        {
            return refusal;
        }
    }

    private IEnumerator<Wait> InitGetLeaderboard()
    {
        MaxLeaderboardDict.Clear();
        MaxDailyLeaderboardDict.Clear();
        foreach (var mode in Enum.GetValues<RankModType>())
        {
            foreach (var range in Enum.GetValues<RankRangeType>())
            {
                Playfab_RefreshScores(mode, range);
                yield return Wait.Seconds(thresholdReadGap);
            }
        }
    }

    private void Playfab_RefreshScores(RankModType mode, RankRangeType range)
    {
        var list = new Leaderboard(mode, range);
        this.awaitReply(readTopOf(list), entries => OnLeaderboardGet(list, entries), OnError);
    }

    private void OnLeaderboardGet(Leaderboard list, IReadOnlyList<LeaderboardEntry> entries)
    {
        if (entries.Count >= Leaderboard.length)
            thresholdsOf(list.range)[list.mode] = entries.Min(entry => entry.StatValue);
    }

    private void PlayfabSubmitScore(string statistic, int value) =>
        this.awaitReply(backend.UpdatePlayerStatistics(statistic, value), () => Log.Info("Successful leaderboard sent"), OnError);

    private Dictionary<RankModType, int> thresholdsOf(RankRangeType range) =>
        range == RankRangeType.Friends ? MaxDailyLeaderboardDict : MaxLeaderboardDict;
}
