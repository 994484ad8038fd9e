using System.Linq.Expressions;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Lillyhop.Desktop.Startup;

/// <summary>Compiles the game's own code on a spare thread, so that play does not wait for the compiler when a booster first goes off.
/// </summary>
/// <remarks>Left to compile on first use, a board's first double colour bomb compiles some 300 methods as it plays, up to 25 ms in a
/// frame. Generic code is compiled apart for each value type that it works on: which of it our code calls, and what that calls in
/// turn, is read from the instructions.</remarks>
internal static class CodeWarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    private const MethodImplAttributes NotCompiled = MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime;

    // The river run is complete in code, but nothing in the game starts it.
    private const string NeverPlayed = "Lillyhop.Game.River";

    /// <summary>How far calls are followed into generic code; what lies deeper compiles on first use.</summary>
    private const int DeepestCall = 3;

    private static readonly Assembly[] Ours = [typeof(Stage).Assembly, typeof(Game.App.FirstScene).Assembly, typeof(CodeWarmUp).Assembly];

    private static readonly Dictionary<short, OpCode> Instructions = typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!).ToDictionary(code => code.Value);

    private static readonly MethodInfo? EnumEquals = typeof(RuntimeHelpers).GetMethod("EnumEquals", BindingFlags.NonPublic | BindingFlags.Static);

    public static void Start() =>
        new Thread(CompileAll) { IsBackground = true, Name = "Code warm-up", Priority = ThreadPriority.BelowNormal }.Start();

    private static void CompileAll()
    {
        try
        {
            CompileOurs();
        }
        catch (Exception)
        {
            // The warm-up only saves time: whatever stops it leaves the rest to compile on first use.
        }
    }

    private static void CompileOurs()
    {
        var types = Ours.SelectMany(TypesOf)
            .Where(type => !type.ContainsGenericParameters && type.Namespace?.StartsWith(NeverPlayed) != true)
            .ToList();
        var generics = new HashSet<MethodBase>();
        foreach (var type in types)
        {
            foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
            {
                Compile(method);
                FindGenerics(method, generics, DeepestCall);
            }
        }

        foreach (var method in generics)
        {
            Compile(method);
        }

        // Dictionaries and lookups keyed by our enumerations find their comparer as they run.
        foreach (var enumeration in types.Where(type => type.IsEnum))
        {
            var comparer = typeof(EqualityComparer<>).MakeGenericType(enumeration)
                .GetProperty(nameof(EqualityComparer<>.Default))!.GetValue(null)!;
            foreach (var method in comparer.GetType().GetMethods(Declared))
            {
                Compile(method);
            }

            // The comparer's own test, which it calls rather than holds, compiled in the first blast.
            if (EnumEquals?.MakeGenericMethod(enumeration) is { } equals)
            {
                Compile(equals);
            }
        }
    }

    /// <summary>Adds the generic methods over value types, or of our own, that a method calls.</summary>
    private static void FindGenerics(MethodBase caller, HashSet<MethodBase> found, int depth)
    {
        if (depth == 0 || (caller.MethodImplementationFlags & NotCompiled) != 0
            || caller.GetMethodBody()?.GetILAsByteArray() is not { } code)
        {
            return;
        }

        var typeArguments = caller.DeclaringType?.GenericTypeArguments;
        var methodArguments = caller.IsGenericMethod ? caller.GetGenericArguments() : null;
        for (var at = 0; at < code.Length;)
        {
            if (!Instructions.TryGetValue(code[at] == 0xFE ? (short)(0xFE00 | code[at + 1]) : code[at], out var instruction))
            {
                return;
            }

            at += instruction.Size;
            if (instruction.OperandType == OperandType.InlineMethod
                && Resolve(caller.Module, BitConverter.ToInt32(code, at), typeArguments, methodArguments) is { } callee
                && IsSpecialised(callee) && found.Add(callee))
            {
                FindGenerics(callee, found, depth - 1);

                // An iterator is made in one place and stepped through an interface, which its instructions do not name.
                if (callee is ConstructorInfo { DeclaringType: { } made } && typeof(System.Collections.IEnumerator).IsAssignableFrom(made))
                {
                    found.UnionWith(made.GetMethods(Declared));
                }
            }

            at += instruction.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
                _ => 4,
            };
        }
    }

    private static MethodBase? Resolve(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
    {
        try
        {
            return module.ResolveMethod(token, typeArguments, methodArguments);
        }
        catch (Exception fault) when (fault is ArgumentException or TypeLoadException or FileNotFoundException or BadImageFormatException)
        {
            return null;
        }
    }

    // Over reference types, the library's generic code is shared, and compiled ahead with the library.
    private static bool IsSpecialised(MethodBase method) =>
        ArgumentsOf(method) is { Length: > 0 } arguments && !method.ContainsGenericParameters
        && (arguments.Any(argument => argument.IsValueType) || Ours.Contains(method.Module.Assembly));

    private static Type[] ArgumentsOf(MethodBase method) =>
        [.. method.DeclaringType?.GenericTypeArguments ?? [], .. method.IsGenericMethod ? method.GetGenericArguments() : []];

    private static void Compile(MethodBase method)
    {
        if (method.IsAbstract || method.ContainsGenericParameters || (method.MethodImplementationFlags & NotCompiled) != 0
            || (method.Attributes & MethodAttributes.PinvokeImpl) != 0)
        {
            return;
        }

        try
        {
            // Asked by its handle alone, the runtime skips a method that implements an interface, as iterators' methods all do;
            // a delegate bound to an object of its class brings it in. The object is never initialised nor finalised, and nothing
            // of the class runs.
            if (method is MethodInfo { IsVirtual: true, IsStatic: false } virtualMethod
                && virtualMethod.DeclaringType is { IsClass: true, IsAbstract: false } type && !HasStrictInitializer(type))
            {
                var target = RuntimeHelpers.GetUninitializedObject(type);
                GC.SuppressFinalize(target);
                Type[] signature =
                    [.. virtualMethod.GetParameters().Select(parameter => parameter.ParameterType), virtualMethod.ReturnType];
                RuntimeHelpers.PrepareDelegate(Delegate.CreateDelegate(Expression.GetDelegateType(signature), target, virtualMethod));
            }

            var arguments = ArgumentsOf(method);
            var handles = arguments.Length == 0 ? null : arguments.Select(argument => argument.TypeHandle).ToArray();
            RuntimeHelpers.PrepareMethod(method.MethodHandle, handles);
        }
        catch (Exception fault) when (fault is ArgumentException or TypeLoadException or NotSupportedException or MemberAccessException)
        {
            // What cannot be compiled ahead, such as a method over pointers, compiles when it is first called.
        }
    }

    /// <summary>Whether making an object would run the class's static constructor, which belongs to the thread that first uses it.
    /// </summary>
    private static bool HasStrictInitializer(Type type) =>
        type.TypeInitializer is not null && !type.Attributes.HasFlag(TypeAttributes.BeforeFieldInit);

    private static IEnumerable<Type> TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException fault)
        {
            return fault.Types.OfType<Type>();
        }
    }
}
