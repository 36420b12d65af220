// The base of everything attached to a node, and the compiled copies that clone components.
using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Plotmoor.Engine;

public abstract class Component
{
    // Found once per component and handed on to its copies, which are of the same type.
    private Func<object, Component>? copier;

    public Node Node { get; internal set; } = null!;

    /// <summary>
    /// Cloning a node copies its components field by field. Handlers are shared with the original, which is why they are
    /// given the widget that raised them; a component with a mutable collection overrides this to get its own.
    /// </summary>
    protected internal virtual Component Copy() => (copier ??= FieldCopier.For(GetType()))(this);
}

/// <summary>
/// A shallow copy like MemberwiseClone, which costs several times as much per call: templates are cloned by the
/// dozen within one frame, so each component type gets its own compiled copy.
/// </summary>
internal static class FieldCopier
{
    private static readonly ConcurrentDictionary<Type, Func<object, Component>> Copiers = new();

    private static readonly MethodInfo Uninitialized =
        typeof(RuntimeHelpers).GetMethod(nameof(RuntimeHelpers.GetUninitializedObject), [typeof(Type)])!;

    private static readonly MethodInfo TypeFromHandle = typeof(Type).GetMethod(nameof(Type.GetTypeFromHandle))!;

    public static Func<object, Component> For(Type type) => Copiers.GetOrAdd(type, Compile);

    private static Func<object, Component> Compile(Type type)
    {
        var method = new DynamicMethod("Copy" + type.Name, typeof(Component), [typeof(object)], type, skipVisibility: true);
        ILGenerator il = method.GetILGenerator();
        il.DeclareLocal(type);
        il.DeclareLocal(type);
        il.Emit(OpCodes.Ldarg_0);
        il.Emit(OpCodes.Castclass, type);
        il.Emit(OpCodes.Stloc_1);
        il.Emit(OpCodes.Ldtoken, type);
        il.Emit(OpCodes.Call, TypeFromHandle);
        il.Emit(OpCodes.Call, Uninitialized);
        il.Emit(OpCodes.Castclass, type);
        il.Emit(OpCodes.Stloc_0);
        for (Type? owner = type; owner != null && owner != typeof(object); owner = owner.BaseType)
        {
            const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
            foreach (FieldInfo field in owner.GetFields(Own))
            {
                il.Emit(OpCodes.Ldloc_0);
                il.Emit(OpCodes.Ldloc_1);
                il.Emit(OpCodes.Ldfld, field);
                il.Emit(OpCodes.Stfld, field);
            }
        }

        il.Emit(OpCodes.Ldloc_0);
        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<Func<object, Component>>();
    }
}
