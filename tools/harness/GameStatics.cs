using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Ravenmoor.Harness;

/// <summary>
/// Puts the game's static fields back to what a new process would have, so that one process can play many independent
/// games and the game needs no reset code of its own.
/// </summary>
public static class GameStatics
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Lazy<ClassState[]> Classes = new(FindClasses);

    /// <summary>
    /// Call it after creating the host and registering the content: initialisers read the clock and resources.
    /// </summary>
    public static void Reset()
    {
        foreach (var state in Classes.Value)
            state.Reset();
    }

    // A class with an explicit static constructor does more than fill fields (one starts a thread), and is left alone.
    private static ClassState[] FindClasses() =>
    [
        .. typeof(AppData).Assembly.GetTypes()
            .SelectMany(SelfAndBases)
            .Distinct()
            .Where(type => type.Assembly == typeof(AppData).Assembly && !type.ContainsGenericParameters)
            .Where(type => type.FullName?.Contains('<') == false && StaticFieldsOf(type).Any())
            .Where(type => type.Attributes.HasFlag(TypeAttributes.BeforeFieldInit) || type.TypeInitializer is null)
            .Select(type => new ClassState(type)),
    ];

    private static IEnumerable<Type> SelfAndBases(Type? type) =>
        type is null ? [] : [type, .. SelfAndBases(type.BaseType)];

    private static IEnumerable<FieldInfo> StaticFieldsOf(Type type) =>
        type.GetFields(Declared | BindingFlags.Static).Where(field => !field.IsLiteral);

    // Reflection refuses to run an initialiser twice or to write a read-only static, so both go through emitted code.
    private static T Emit<T>(Type[] parameters, Action<ILGenerator> body) where T : Delegate
    {
        var method = new DynamicMethod("Reset", null, parameters, typeof(GameStatics), skipVisibility: true);
        var il = method.GetILGenerator();
        body(il);
        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<T>();
    }

    private static Action EmitInitialiser(Type type) => Emit<Action>([], il =>
    {
        foreach (var field in StaticFieldsOf(type).Where(field => !field.IsInitOnly))
        {
            il.Emit(OpCodes.Ldsflda, field);
            il.Emit(OpCodes.Initobj, field.FieldType);
        }

        if (type.TypeInitializer is { } initialiser)
        {
            il.Emit(OpCodes.Ldc_I8, (long)initialiser.MethodHandle.GetFunctionPointer());
            il.Emit(OpCodes.Conv_I);
            il.EmitCalli(OpCodes.Calli, CallingConventions.Standard, typeof(void), [], null);
        }
    });

    private static Action<object?> EmitSetter(FieldInfo field) => Emit<Action<object?>>([typeof(object)], il =>
    {
        il.Emit(OpCodes.Ldarg_0);
        il.Emit(OpCodes.Castclass, field.FieldType);
        il.Emit(OpCodes.Stsfld, field);
    });

    private static void CopyContents(object? from, object? to)
    {
        if (from == to || from?.GetType() != to?.GetType() || to is null or string or Delegate or SceneNode or Asset)
            return;

        if (from is Array source && to is Array target)
            Array.Copy(source, target, Math.Min(source.Length, target.Length));

        var fields = SelfAndBases(to.GetType()).SelectMany(type => type.GetFields(Declared | BindingFlags.Instance));
        foreach (var field in fields)
            field.SetValue(to, field.GetValue(from));
    }

    /// <summary>The static fields of one class.</summary>
    private sealed class ClassState
    {
        private readonly Action initialise;
        private readonly (FieldInfo Field, object? Original, Action<object?> Set)[] readOnlyObjects;

        public ClassState(Type type)
        {
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);
            initialise = EmitInitialiser(type);
            readOnlyObjects =
            [
                .. StaticFieldsOf(type)
                    .Where(field => field is { IsInitOnly: true, FieldType.IsValueType: false })
                    .Select(field => (field, field.GetValue(null), EmitSetter(field))),
            ];
        }

        public void Reset()
        {
            initialise();

            // Compiled code may refer to a read-only field's object directly, so that object has to stay. It takes
            // over the contents of the new one.
            foreach (var (field, original, set) in readOnlyObjects)
            {
                CopyContents(field.GetValue(null), original);
                set(original);
            }
        }
    }
}
