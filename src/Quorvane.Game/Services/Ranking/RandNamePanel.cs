namespace Quorvane.Game.Services;

/// <summary>Asks a new player for the name to be ranked under. It proposes one, and saves every change at once.</summary>
public sealed class RandNamePanel : MenuPanel
{
    /// <summary>The most characters that the leaderboard service takes.</summary>
    public const int longestName = 25;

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

    public static string GenerateRandomName() => $"{Rng.Looks.Pick(firstNames)} {Rng.Looks.Pick(lastNames)}";

    public override Selectable getBeginSelectable() => confirmBtn;

    public void OnClickRandName() => InputName.Text = GenerateRandomName();

    public void OnClose() => mainMenu.closeNamePanel();

    // At creation and not at the first frame, which a key that is already on its way could forestall.
    protected override void OnCreate()
    {
        InputName.MaxLength = longestName;
        InputName.Changed += OnChangeNameEvent;
        OnClickRandName();
    }

    protected override void OnDestroy() => InputName.Changed -= OnChangeNameEvent;

    private static void OnChangeNameEvent(string text)
    {
        DataSave.instance.UserName = text;
        DataSave.instance.saveDataToFile();
    }
}
