using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Grillvale.Engine.Scenes;

/// <summary>Which of the loop's updates a behaviour type has its own body for; the loop calls only those.</summary>
internal readonly record struct LoopHooks(bool FixedUpdate, bool Update)
{
    public static LoopHooks Of(Behaviour behaviour)
    {
        var type = behaviour.GetType();
        return new(Overrides(type, "FixedUpdate"), Overrides(type, "Update"));
    }

    private static bool Overrides([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.NonPublicMethods)] Type type, string name) =>
        type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Behaviour);
}
