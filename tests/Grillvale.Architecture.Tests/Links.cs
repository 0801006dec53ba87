using ArchUnitNET.Domain;
using ArchUnitNET.Loader;

namespace Grillvale.Architecture.Tests;

/// <summary>Every use of one type by another in compiled assemblies.</summary>
public static class Links
{
    /// <summary>
    /// The links of every type of <paramref name="assemblies"/> (nested and generated types
    /// count as their outer type): fields, signatures, base types, attributes and what the
    /// method bodies call, create and name.
    /// </summary>
    public static IReadOnlyList<Link> Of(params System.Reflection.Assembly[] assemblies)
    {
        var architecture = new ArchLoader().LoadAssemblies(assemblies).Build();
        var links = new List<Link>();
        foreach (var type in architecture.Types)
        {
            if (type is GenericParameter)
            {
                continue;
            }

            var from = FolderOf.Namespace(NamespaceOf(type));
            foreach (var dependency in type.Dependencies)
            {
                var target = dependency.Target;
                if (target is GenericParameter)
                {
                    // A generic parameter is no type of a folder; the loader also mixes up
                    // parameters of one name ("T") declared by different methods.
                    continue;
                }

                var ns = NamespaceOf(target);
                links.Add(new(type.FullName, from, target.FullName, ns, FolderOf.Namespace(ns)));
            }
        }

        return links;
    }

    // A type made up by the compiler may have no namespace of its own.
    private static string NamespaceOf(IType type) => type.Namespace?.FullName ?? "";
}
