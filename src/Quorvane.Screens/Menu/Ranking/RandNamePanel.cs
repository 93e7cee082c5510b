using System.Globalization;
using Quorvane.Engine.Maths;
using Quorvane.Engine.Text;
using Quorvane.Engine.Ui;
using Quorvane.Game.Run;
using Quorvane.Game.Services;
using SoundType = Quorvane.Game.Run.SoundManager.SoundType;

namespace Quorvane.Screens.Menu;

/// <summary>
/// Asks a new player for the name to be ranked under, and asks again when the leaderboards refuse it. It proposes one,
/// and saves every change at once.
/// </summary>
public sealed class RandNamePanel : MenuPanel
{
    /// <summary>The fewest and the most characters that the leaderboard service takes.</summary>
    public const int shortestName = 3, longestName = 25;

    private static readonly string[] firstNames =
    [
        "John", "Jane", "Tom", "Emily", "Alex", "Alice", "Robert", "Linda", "James", "Jennifer",
        "Michael", "Sarah", "Jessica", "Jacob", "Mohamed", "Emma", "Emily", "Joshua", "Amanda", "Andrew",
        "Daniel", "Hannah", "David", "Ashley", "James", "Ella", "Ryan", "Mia", "William", "Sophia",
        "Jayden", "Isabella", "Noah", "Ava", "Ethan", "Olivia", "Lucas", "Abigail", "Liam", "Madison",
    ];

    private static readonly string[] lastNames =
    [
        "Smith", "Johnson", "Williams", "Jones", "Brown", "Davis", "Miller", "Wilson", "Moore", "Taylor",
        "Anderson", "Thomas", "Jackson", "White", "Harris", "Martin", "Thompson", "Garcia", "Martinez", "Robinson",
        "Clark", "Rodriguez", "Lewis", "Lee", "Walker", "Hall", "Allen", "Young", "Hernandez", "King",
        "Wright", "Lopez", "Hill", "Scott", "Green", "Adams", "Baker", "Gonzalez", "Nelson", "Carter",
        "Mitchell", "Perez", "Roberts", "Turner", "Phillips", "Campbell", "Parker", "Evans", "Edwards", "Collins",
    ];

    public required TextField InputName { get; init; }
    public required Button confirmBtn { get; init; }

    /// <summary>How long a name may be.</summary>
    public required Label ruleText { get; init; }

    /// <summary>What is wrong with the name, when something is. Its line is kept, so that the panel does not jump.</summary>
    public required Label problemText { get; init; }

    private string? _problemKey;

    private static int lengthOf(string name) => new StringInfo(name).LengthInTextElements;

    public static string GenerateRandomName() => $"{Rng.Looks.Pick(firstNames)} {Rng.Looks.Pick(lastNames)}";

    public override Selectable getBeginSelectable() => confirmBtn;

    public void OnClickRandName() => InputName.Text = GenerateRandomName();

    /// <summary>Keeps the panel open while the leaderboards would refuse the name.</summary>
    public void OnClose() => tryLeave();

    /// <summary>"That's me": a name that is refused stays for the next keys to replace.</summary>
    public void confirmName()
    {
        if (!tryLeave())
            retypeName();
    }

    /// <summary>Has the field go on typing with the whole name selected, as after any refusal of it.</summary>
    public void retypeName() => InputName.Edit(selectAll: true);

    public override void Localize()
    {
        ruleText.Text = Localization.Format("NamePanel.Rule", shortestName, longestName);
        var refusal = FacepunchSteamworksInstance.instance.nameRefusal;
        var key = _problemKey ?? (refusal?.name == InputName.Text ? refusal?.reasonKey : null);
        problemText.Text = key is null ? "" : Localization.Format(key, shortestName, longestName);
    }

    // At creation and not at the first frame, which a key that is already on its way could forestall.
    protected override void OnCreate()
    {
        InputName.MaxLength = longestName;
        InputName.Changed += OnChangeNameEvent;
        InputName.Overflowed += onOverflow;

        // A name that the leaderboards refused is left for the player to change.
        if (FacepunchSteamworksInstance.instance.nameRefusal is { } refusal)
            InputName.Text = refusal.name;
        else
            OnClickRandName();
    }

    protected override void OnDestroy()
    {
        InputName.Changed -= OnChangeNameEvent;
        InputName.Overflowed -= onOverflow;
    }

    private bool tryLeave()
    {
        var isRefused = FacepunchSteamworksInstance.instance.nameRefusal?.name == InputName.Text;
        if (lengthOf(InputName.Text) >= shortestName && !isRefused)
        {
            mainMenu.closeNamePanel();
            return true;
        }

        SoundType.Cancel.play();
        showProblem(isRefused ? null : "NamePanel.TooShort");
        return false;
    }

    private void OnChangeNameEvent(string text)
    {
        DataSave.instance.UserName = text;
        DataSave.instance.saveDataToFile();
        showProblem(null);
    }

    private void onOverflow() => showProblem("NamePanel.TooLong");

    private void showProblem(string? key)
    {
        _problemKey = key;
        Localize();
    }
}
