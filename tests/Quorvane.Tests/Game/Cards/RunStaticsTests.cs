using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;
using static Quorvane.Game.Heroes.SkillInstant;
using static Quorvane.Game.Map.ChestReward;

namespace Quorvane.Tests.Game.Cards;

public sealed class RunStaticsTests : CardTest
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>The rules, and the screens that show them.</summary>
    private static readonly Assembly[] GameCode = [typeof(GamePlayInstance).Assembly, typeof(GameMenuPanel).Assembly];

    private static Hero Hero => Run.hero;

    /// <summary>
    /// The run reaches every class-level value that a run can move by itself, without help from the tests before it: every
    /// step of every card in the tables, every skill, vehicle and team-mate, every short cut of the developers, and the
    /// pause menu.
    /// </summary>
    [Fact]
    public void Leaving_a_run_puts_back_every_class_level_value_as_a_new_program_has_it()
    {
        var fresh = FreshValues();
        StartRun();
        var start = Values();
        Hero.noHurt = true;
        TakeEveryStepOfEveryCard();
        UseEverySkill();
        DriveEveryVehicle();
        DrawEveryMate();
        Fight(seconds: 8);
        PressEveryShortCut();
        GridObstruct.s_obstructDestroyNum = 5;
        MapShop.addFreshMoneyCount();
        Run.popUpManager.closeAllPopUp();
        Run.popupGameMenuPanel();
        Frames();

        var moved = Values().Where(value => start[value.Key] != value.Value).Select(value => value.Key.Split('.')[^1]);
        Assert.Superset(
            new HashSet<string>
            {
                "curPanel", "s_obstructDestroyNum", "s_refreshCount", "extraChestNum", "extraProbability",
                "standProgressRatio", "showArrowGUI", "rewardRecoverLife", "weakLevelLimit", "weakBuffDamageScale", "weakDurationTime",
                "s_fireDamageScale", "s_fireSuperpose", "s_stageAddDmageScale", "standTime", "curStandGunNum", "gunNumAtkIncrease",
                "dieBroken", "s_remainMateList", "fastMoveScale", "progressFastRatio", "usedInRun",
            },
            moved.ToHashSet());
        Assert.NotEqual(1, Time.Scale);

        var run = Run;
        run.returnMainMenu();
        PlayUntil(() => !run.IsAlive, withinSeconds: 2);
        Frames(); // The run lets go of itself in the frame after its end.

        Assert.Equal(1, Time.Scale);
        var left = Values();
        Assert.Equal(fresh.Keys, left.Keys);
        var kept = fresh.Where(value => left[value.Key] != value.Value).Select(value => $"{value.Key} is {left[value.Key]}, not {value.Value}");
        Assert.True(!kept.Any(), string.Join('\n', ["Left as the run left them:", .. kept]));
    }

    [Fact]
    public void Every_value_that_outlives_runs_says_why()
    {
        var marked = GameCode.SelectMany(assembly => assembly.GetTypes())
            .SelectMany(type => type.GetMembers(Statics))
            .Select(member => (member, mark: member.GetCustomAttribute<ProcessWideAttribute>()))
            .Where(pair => pair.mark is not null)
            .ToArray();

        Assert.NotEmpty(marked);
        Assert.All(marked, pair => Assert.False(string.IsNullOrWhiteSpace(pair.mark!.reason), pair.member.Name));
    }

    /// <summary>A card that takes a slot is given one, so that the tables may grow past the slots that a hero has.</summary>
    private static void TakeEveryStepOfEveryCard()
    {
        foreach (var kind in CardTables.allCards)
        {
            if (!Pool.getReward(kind.type).isUnite && Pool.rewardSlotFull())
                Pool.addHoldSlotNum();
            Complete(kind.type);
        }
    }

    private void UseEverySkill()
    {
        foreach (var skill in Enum.GetValues<SkillType>())
        {
            Hero.skillInstant.init(skill, Run.overlays.skillGUIRoot);
            Hero.skillInstant.doSkill();
            Frames();
        }
    }

    private void DriveEveryVehicle()
    {
        foreach (var kind in Enum.GetValues<VehicleType>().Where(kind => kind != VehicleType.none))
        {
            Hero.driveVehicle(Run.vehicleFactory.placeVehicle(kind, Hero.pos + new Vector3(0, 0, 4)));
            Seconds(0.5f);
            Hero.downVehicle(isDeadth: false);
            Frames();
        }
    }

    /// <summary>Chests at the hero's feet until no kind is left to wait in one, and then until each has joined him.</summary>
    private void DrawEveryMate()
    {
        var chests = new List<ChestReward>();
        for (var chest = Run.gridFactory.placeChest(ChestType.teamMate, Hero.pos); chest.cType == ChestType.teamMate;
             chest = Run.gridFactory.placeChest(ChestType.teamMate, Hero.pos))
            chests.Add(chest);

        Assert.Equal(Enum.GetValues<MateController.MateType>().Length, chests.Count);
        PlayUntil(() =>
        {
            Run.popUpManager.closeAllPopUp();
            return Hero.Node.AllInChildren<MateController>().Count() == chests.Count;
        });
    }

    /// <summary>Lets waves come and everything fight them. A level-up's panel is closed at once.</summary>
    private void Fight(float seconds)
    {
        var end = Time.RealNow + seconds;
        PlayUntil(() =>
        {
            Run.popUpManager.closeAllPopUp();
            return Time.RealNow >= end;
        });
    }

    private static void PressEveryShortCut()
    {
        foreach (var button in Run.Node.GetInChildren<DebugTool>()!.GUIRoot.AllInChildren<Button>())
            button.Submit();
    }

    /// <summary>
    /// Every class-level value of the game that is not marked as the program's. One that is never set again counts too,
    /// for what it holds may change.
    /// </summary>
    private static IEnumerable<FieldInfo> RunFields(Assembly game) =>
        from type in game.GetTypes()
        where !type.IsGenericTypeDefinition && !type.IsDefined(typeof(CompilerGeneratedAttribute))
        from field in type.GetFields(Statics)
        where !field.IsLiteral && !IsProcessWide(type, field)
        select field;

    // By name, for the copy loaded anew has a mark of its own.
    private static bool IsProcessWide(Type type, FieldInfo field) =>
        MemberOf(type, field).CustomAttributes.Any(mark => mark.AttributeType.FullName == typeof(ProcessWideAttribute).FullName);

    /// <summary>The field, or the automatic property whose value it keeps in a field that the compiler names.</summary>
    private static MemberInfo MemberOf(Type type, FieldInfo field) =>
        field.Name.StartsWith('<') ? type.GetProperty(NameOf(field), Statics)! : field;

    private static string NameOf(FieldInfo field) => field.Name.StartsWith('<') ? field.Name[1..field.Name.IndexOf('>')] : field.Name;

    private static Dictionary<string, string> Values() => ValuesOf(GameCode);

    /// <summary>The values as a program that has just started has them, read from a copy of the game loaded anew.</summary>
    private static Dictionary<string, string> FreshValues()
    {
        var context = new AssemblyLoadContext("Fresh", isCollectible: true);
        try
        {
            // The rules first, so that the screens' copy binds to theirs.
            return ValuesOf([.. GameCode.Select(assembly => context.LoadFromAssemblyPath(assembly.Location))]);
        }
        finally
        {
            context.Unload();
        }
    }

    private static Dictionary<string, string> ValuesOf(Assembly[] game) =>
        game.SelectMany(RunFields).ToDictionary(
            field => $"{field.DeclaringType!.FullName}.{MemberOf(field.DeclaringType, field).Name}",
            field => Describe(field.GetValue(null), new HashSet<object>(ReferenceEqualityComparer.Instance)));

    /// <summary>
    /// A value in words that two copies of the game can compare: what a collection holds, and what each field of a struct or
    /// of an object of the game's own holds, however deep. A part of a scene only says what it is, for the scene goes with
    /// its run; another object says what its own text says.
    /// </summary>
    private static string Describe(object? value, HashSet<object> seen)
    {
        switch (value)
        {
            case null:
                return "null";
            case string text:
                return '"' + text + '"';
            case Delegate call:
                return "call " + call.Method.Name;
            case IFormattable number:
                return number.ToString(null, CultureInfo.InvariantCulture);
            case Component or Node:
                return "a " + value.GetType().FullName;
        }

        var type = value.GetType();
        if (type.IsPrimitive)
            return value.ToString()!;
        if (!type.IsValueType && !seen.Add(value))
            return "the same " + type.FullName;
        if (value is IEnumerable items)
            return "[" + string.Join(", ", items.Cast<object?>().Select(item => Describe(item, seen))) + "]";
        if (type.IsValueType || type.FullName!.StartsWith("Quorvane.", StringComparison.Ordinal))
            return $"{type.Name} {{ {string.Join(", ", FieldsOf(type).Select(field => $"{NameOf(field)} = {Describe(field.GetValue(value), seen)}"))} }}";
        return value.ToString() is { } own && own != type.ToString() ? own : "a " + type.FullName;
    }

    private static IEnumerable<FieldInfo> FieldsOf(Type? type)
    {
        for (; type is not null && type != typeof(object) && type != typeof(ValueType); type = type.BaseType)
        {
            foreach (var field in type.GetFields(Fields))
                yield return field;
        }
    }
}
