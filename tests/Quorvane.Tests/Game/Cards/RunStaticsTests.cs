using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;
using static Quorvane.Game.Cards.BuilderRewardItemBase.BuilderItemType;

namespace Quorvane.Tests.Game.Cards;

public sealed class RunStaticsTests : CardTest
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>The rules, and the screens that show them.</summary>
    private static readonly Assembly[] GameCode = [typeof(GamePlayInstance).Assembly, typeof(GameMenuPanel).Assembly];

    [Fact]
    public void Leaving_a_run_puts_back_every_class_level_value_as_a_new_program_has_it()
    {
        var fresh = FreshValues();
        StartRun();
        var start = Values();
        Complete(exploreReward, weakBuff, circleAtk, shootFire, flyRobot, staticGun, damageBuff);
        Run.takeCard(Pool.getReward(fireAndCircleATK).nextStep);
        Run.takeCard(Pool.getReward(superRobot).nextStep);
        Seconds(8);
        GridObstruct.s_obstructDestroyNum = 5;
        MapShop.addFreshMoneyCount();
        Run.popupGameMenuPanel();
        Frames();

        var moved = Values().Where(value => start[value.Key] != value.Value).Select(value => value.Key.Split('.')[^1]);
        Assert.Superset(
            new HashSet<string>
            {
                "curPanel", "s_obstructDestroyNum", "s_refreshCount", "extraChestNum", "extraProbability",
                "standProgressRatio", "showArrowGUI", "rewardRecoverLife", "weakLevelLimit", "weakBuffDamageScale", "weakDurationTime",
                "s_fireDamageScale", "s_fireSuperpose", "s_stageAddDmageScale", "standTime", "curStandGunNum", "gunNumAtkIncrease",
                "dieBroken",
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

    /// <summary>Every class-level value of the game that a run could change and that is not marked as the program's.</summary>
    private static IEnumerable<FieldInfo> RunFields(Assembly game) =>
        from type in game.GetTypes()
        where !type.IsGenericTypeDefinition && !type.IsDefined(typeof(CompilerGeneratedAttribute))
        from field in type.GetFields(Statics)
        where !field.IsLiteral && (!field.IsInitOnly || IsMutableCollection(field.FieldType)) && !IsProcessWide(type, field)
        select field;

    private static bool IsMutableCollection(Type type) =>
        !type.IsInterface && type != typeof(string) && typeof(IEnumerable).IsAssignableFrom(type)
        && type.Namespace != "System.Collections.Immutable" && !type.Name.StartsWith("ReadOnly", StringComparison.Ordinal);

    // By name, for the copy loaded anew has a mark of its own.
    private static bool IsProcessWide(Type type, FieldInfo field) =>
        MemberOf(type, field).CustomAttributes.Any(mark => mark.AttributeType.FullName == typeof(ProcessWideAttribute).FullName);

    /// <summary>The field, or the automatic property whose value it keeps in a field that the compiler names.</summary>
    private static MemberInfo MemberOf(Type type, FieldInfo field) =>
        field.Name.StartsWith('<') ? type.GetProperty(field.Name[1..field.Name.IndexOf('>')], Statics)! : field;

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
            field => $"{field.DeclaringType!.FullName}.{MemberOf(field.DeclaringType, field).Name}", field => Describe(field.GetValue(null)));

    /// <summary>A value in words that two copies of the game can compare: what it holds, or for an object what it is.</summary>
    private static string Describe(object? value) => value switch
    {
        null => "null",
        string text => '"' + text + '"',
        Delegate call => "call " + call.Method.Name,
        IEnumerable items => "[" + string.Join(", ", items.Cast<object?>().Select(Describe)) + "]",
        IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
        _ when value.GetType().IsValueType || value.GetType().IsEnum => value.ToString()!,
        _ => "a " + value.GetType().FullName,
    };
}
