using System.Reflection;
using System.Reflection.Emit;
using Quorvane.Game.Run;

namespace Quorvane.Tests.Game;

// The screens show the rules and take the player's choices to them; the rules never reach for a screen. So a rule can
// be read, tested and changed without the HUD, the menu or the card panel in mind.
public sealed class LayerTests
{
    private static readonly string[] presentation =
        ["Quorvane.Game.Hud", "Quorvane.Game.Menu", "Quorvane.Game.Cards.Panel", "Quorvane.Game.Cards.Marks"];

    // What is still to be parted: the run's controller hands the overview of what a run has gathered the faces of the
    // tiles that the card and relic panels showed, and the hero his start cards' faces. Nothing joins the list.
    private static readonly HashSet<string> stillToPart =
    [
        "Heroes.Hero uses Cards.Panel.CardFace",
        "Run.GamePlayInstance uses Cards.Marks.GainRewardShowRootGUI",
        "Run.GamePlayInstance uses Cards.Panel.CardFace",
        "Run.GamePlayInstance uses Cards.Panel.RewardItemGUI",
        "Run.GamePlayInstance uses Hud.PermanentItemGUI",
    ];

    private static readonly Assembly game = typeof(GamePlayInstance).Assembly;

    [Fact]
    public void The_rules_name_nothing_of_the_presentation_but_what_is_still_to_be_parted()
    {
        var breaches = game.GetTypes()
            .Where(type => !isPresentation(type))
            .SelectMany(type => References.Of(type).Where(isPresentation).Select(used => $"{nameOf(type)} uses {nameOf(used)}"))
            .ToHashSet();

        var unlisted = breaches.Except(stillToPart).Order().ToList();
        Assert.True(unlisted.Count == 0, "The rules reach for a screen:\n" + string.Join('\n', unlisted));
        // An entry that no longer holds goes from the list, so that it cannot come back unseen.
        var parted = stillToPart.Except(breaches).Order().ToList();
        Assert.True(parted.Count == 0, "Parted, so to go from the list:\n" + string.Join('\n', parted));
    }

    [Fact]
    public void Every_layer_is_there_to_be_held_apart()
    {
        // A namespace renamed away would let the check above pass over nothing.
        var namespaces = game.GetTypes().Select(type => outermost(type).Namespace).ToHashSet();
        Assert.All(presentation, name => Assert.Contains(name, namespaces));
        Assert.Contains(References.Of(typeof(References.Sample)), type => type == typeof(References.Sample.Used));
    }

    private static bool isPresentation(Type type)
    {
        var name = outermost(type).Namespace ?? "";
        return type.Assembly == game && presentation.Any(layer => name == layer || name.StartsWith(layer + '.', StringComparison.Ordinal));
    }

    private static Type outermost(Type type)
    {
        while (type.DeclaringType is { } outer)
            type = outer;
        return type;
    }

    private static string nameOf(Type type) => outermost(type).FullName![(nameof(Quorvane) + ".Game.").Length..];

    // What a type names: its base, interfaces, members' signatures and whatever its methods' bodies touch.
    private static class References
    {
        private static readonly Dictionary<short, OpCode> opCodes = typeof(OpCodes)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(field => (OpCode)field.GetValue(null)!)
            .ToDictionary(code => code.Value);

        private const BindingFlags everything =
            BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

        public static IEnumerable<Type> Of(Type type)
        {
            var found = new HashSet<Type>();
            add(found, type.BaseType);
            foreach (var face in type.GetInterfaces())
                add(found, face);
            foreach (var field in type.GetFields(everything))
                add(found, field.FieldType);
            foreach (var property in type.GetProperties(everything))
                add(found, property.PropertyType);
            foreach (var method in type.GetMethods(everything).Cast<MethodBase>().Concat(type.GetConstructors(everything)))
            {
                if (method is MethodInfo info)
                    add(found, info.ReturnType);
                foreach (var parameter in method.GetParameters())
                    add(found, parameter.ParameterType);
                foreach (var local in method.GetMethodBody()?.LocalVariables ?? [])
                    add(found, local.LocalType);
                addBody(found, method);
            }
            return found;
        }

        private static void addBody(HashSet<Type> found, MethodBase method)
        {
            var code = method.GetMethodBody()?.GetILAsByteArray();
            if (code is null)
                return;
            var typeArguments = method.DeclaringType?.GetGenericArguments() ?? [];
            var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : [];
            for (var at = 0; at < code.Length;)
            {
                var first = code[at++];
                var op = opCodes[first == 0xFE ? (short)(0xFE00 | code[at++]) : first];
                switch (op.OperandType)
                {
                    case OperandType.InlineField or OperandType.InlineMethod or OperandType.InlineTok or OperandType.InlineType:
                        var member = method.Module.ResolveMember(BitConverter.ToInt32(code, at), typeArguments, methodArguments);
                        add(found, member as Type ?? member?.DeclaringType);
                        if (member is FieldInfo field)
                            add(found, field.FieldType);
                        if (member is MethodInfo called)
                        {
                            add(found, called.ReturnType);
                            foreach (var argument in called.IsGenericMethod ? called.GetGenericArguments() : [])
                                add(found, argument);
                        }
                        at += 4;
                        break;
                    case OperandType.InlineSwitch:
                        at += 4 + 4 * BitConverter.ToInt32(code, at);
                        break;
                    default:
                        at += operandSize(op.OperandType);
                        break;
                }
            }
        }

        private static int operandSize(OperandType type) => type switch
        {
            OperandType.InlineNone => 0,
            OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
            OperandType.InlineVar => 2,
            OperandType.InlineI8 or OperandType.InlineR => 8,
            _ => 4,
        };

        private static void add(HashSet<Type> found, Type? type)
        {
            if (type is null)
                return;
            if (type.HasElementType)
            {
                add(found, type.GetElementType());
                return;
            }
            if (!found.Add(type) || !type.IsGenericType)
                return;
            foreach (var argument in type.GetGenericArguments())
                add(found, argument);
        }

        // The check's own proof that a body's use is seen: nothing in a signature names this.
        public sealed class Sample
        {
            public sealed class Used;

            public static int Count() => new List<object> { new Used() }.Count;
        }
    }
}
