using System.Reflection;
using System.Reflection.Emit;
using Quorvane.Game.Run;

namespace Quorvane.Tests.Game;

// The screens show the rules and take the player's choices to them; the rules never reach for a screen. So a rule can
// be read, tested and changed without the HUD, the menu or the card panel in mind.
public sealed class LayerTests
{
    private static readonly string[] Presentation =
        ["Quorvane.Game.Hud", "Quorvane.Game.Menu", "Quorvane.Game.Cards.Panel", "Quorvane.Game.Cards.Marks"];

    private static readonly Assembly GameAssembly = typeof(GamePlayInstance).Assembly;

    [Fact]
    public void The_rules_name_nothing_of_the_presentation()
    {
        var breaches = GameAssembly.GetTypes()
            .Where(type => !IsPresentation(type))
            .SelectMany(type => References.Of(type).Where(IsPresentation).Select(used => $"{NameOf(type)} uses {NameOf(used)}"))
            .Distinct()
            .Order()
            .ToList();

        Assert.True(breaches.Count == 0, "The rules reach for a screen:\n" + string.Join('\n', breaches));
    }

    [Fact]
    public void Every_layer_is_there_to_be_held_apart()
    {
        // A namespace renamed away would let the check above pass over nothing.
        var namespaces = GameAssembly.GetTypes().Select(type => Outermost(type).Namespace).ToHashSet();
        Assert.All(Presentation, name => Assert.Contains(name, namespaces));
        Assert.Contains(References.Of(typeof(References.Sample)), type => type == typeof(References.Sample.Used));
    }

    private static bool IsPresentation(Type type)
    {
        var name = Outermost(type).Namespace ?? "";
        return type.Assembly == GameAssembly && Presentation.Any(layer => name == layer || name.StartsWith(layer + '.', StringComparison.Ordinal));
    }

    private static Type Outermost(Type type)
    {
        while (type.DeclaringType is { } outer)
            type = outer;
        return type;
    }

    private static string NameOf(Type type) => Outermost(type).FullName![(nameof(Quorvane) + ".Game.").Length..];

    // What a type names: its base, interfaces, members' signatures and whatever its methods' bodies touch.
    private static class References
    {
        private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(field => (OpCode)field.GetValue(null)!)
            .ToDictionary(code => code.Value);

        private const BindingFlags Everything =
            BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

        public static IEnumerable<Type> Of(Type type)
        {
            var found = new HashSet<Type>();
            Add(found, type.BaseType);
            foreach (var face in type.GetInterfaces())
                Add(found, face);
            foreach (var field in type.GetFields(Everything))
                Add(found, field.FieldType);
            foreach (var property in type.GetProperties(Everything))
                Add(found, property.PropertyType);
            foreach (var method in type.GetMethods(Everything).Cast<MethodBase>().Concat(type.GetConstructors(Everything)))
            {
                if (method is MethodInfo info)
                    Add(found, info.ReturnType);
                foreach (var parameter in method.GetParameters())
                    Add(found, parameter.ParameterType);
                foreach (var local in method.GetMethodBody()?.LocalVariables ?? [])
                    Add(found, local.LocalType);
                AddBody(found, method);
            }
            return found;
        }

        private static void AddBody(HashSet<Type> found, MethodBase method)
        {
            var code = method.GetMethodBody()?.GetILAsByteArray();
            if (code is null)
                return;
            var typeArguments = method.DeclaringType?.GetGenericArguments() ?? [];
            var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : [];
            for (var at = 0; at < code.Length;)
            {
                var first = code[at++];
                var op = OpCodesByValue[first == 0xFE ? (short)(0xFE00 | code[at++]) : first];
                switch (op.OperandType)
                {
                    case OperandType.InlineField or OperandType.InlineMethod or OperandType.InlineTok or OperandType.InlineType:
                        var member = method.Module.ResolveMember(BitConverter.ToInt32(code, at), typeArguments, methodArguments);
                        Add(found, member as Type ?? member?.DeclaringType);
                        if (member is FieldInfo field)
                            Add(found, field.FieldType);
                        if (member is MethodInfo called)
                        {
                            Add(found, called.ReturnType);
                            foreach (var argument in called.IsGenericMethod ? called.GetGenericArguments() : [])
                                Add(found, argument);
                        }
                        at += 4;
                        break;
                    case OperandType.InlineSwitch:
                        at += 4 + 4 * BitConverter.ToInt32(code, at);
                        break;
                    default:
                        at += OperandSize(op.OperandType);
                        break;
                }
            }
        }

        private static int OperandSize(OperandType type) => type switch
        {
            OperandType.InlineNone => 0,
            OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
            OperandType.InlineVar => 2,
            OperandType.InlineI8 or OperandType.InlineR => 8,
            _ => 4,
        };

        private static void Add(HashSet<Type> found, Type? type)
        {
            if (type is null)
                return;
            if (type.HasElementType)
            {
                Add(found, type.GetElementType());
                return;
            }
            if (!found.Add(type) || !type.IsGenericType)
                return;
            foreach (var argument in type.GetGenericArguments())
                Add(found, argument);
        }

        // The check's own proof that a body's use is seen: nothing in a signature names this.
        public sealed class Sample
        {
            public sealed class Used;

            public static int Count() => new List<object> { new Used() }.Count;
        }
    }
}
