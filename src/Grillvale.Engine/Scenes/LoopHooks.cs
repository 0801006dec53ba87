using System.Reflection;

namespace Grillvale.Engine.Scenes;

/// <summary>Which of the loop's updates a behaviour type has its own body for; the loop calls only those.</summary>
internal readonly record struct LoopHooks(bool FixedUpdate, bool Update)
{
    public static LoopHooks Of(Type type) => new(Overrides(type, "FixedUpdate"), Overrides(type, "Update"));

    private static bool Overrides(Type type, string name) =>
        type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType != typeof(Behaviour);
}
