using System.Numerics;

namespace Grillvale.Engine.Scenes;

/// <summary>
/// A copy of a reusing template as its recipe left it: its objects in creation order, with the
/// name, tag, transform, alpha, layer and flag each had, and a note of each component, so the
/// copy can be put back as new when it is handed out again.
/// </summary>
internal sealed class KeptCopy
{
    private readonly GameObject[] objects;
    private readonly ObjectState[] states;
    private readonly Component[] components;
    private readonly Component[] made;

    private KeptCopy(Prefab template, GameObject[] objects, int componentCount)
    {
        Template = template;
        this.objects = objects;
        states = new ObjectState[objects.Length];
        components = new Component[componentCount];
        made = new Component[componentCount];
        var c = 0;
        for (var i = 0; i < objects.Length; i++)
        {
            var obj = objects[i];
            obj.Copy = this;
            var list = obj.ComponentList;
            states[i] = new ObjectState(
                obj.Name, obj.Tag, obj.Parent, obj.LocalPosition, obj.LocalScale, obj.LocalRotation, obj.Alpha, obj.DrawLayer, obj.ActiveSelf, list.Count);
            foreach (var component in list)
            {
                components[c] = component;
                made[c++] = component.NoteMade();
            }
        }
    }

    public Prefab Template { get; }

    public GameObject Root => objects[0];

    public int Count => objects.Length;

    public GameObject this[int index] => objects[index];

    /// <summary>
    /// The record of a copy just made from <paramref name="template"/> (the objects made since
    /// <paramref name="firstObject"/> that lie under <paramref name="root"/>), or null when one
    /// of its components cannot be put back.
    /// </summary>
    public static KeptCopy? Note(Prefab template, GameObject root, List<GameObject> made, int firstObject)
    {
        var count = 0;
        var componentCount = 0;
        for (var i = firstObject; i < made.Count; i++)
        {
            if (!IsUnder(made[i], root))
            {
                continue;
            }

            foreach (var component in made[i].ComponentList)
            {
                if (!component.IsReusable)
                {
                    return null;
                }
            }

            count++;
            componentCount += made[i].ComponentList.Count;
        }

        var objects = new GameObject[count];
        var k = 0;
        for (var i = firstObject; i < made.Count; i++)
        {
            if (IsUnder(made[i], root))
            {
                objects[k++] = made[i];
            }
        }

        return new KeptCopy(template, objects, componentCount);
    }

    /// <summary>True while every object is alive, under the parent it was made under, with the recipe's components.</summary>
    public bool IsIntact()
    {
        for (var i = 0; i < objects.Length; i++)
        {
            var obj = objects[i];
            var components = obj.ComponentList;
            if (obj.IsDestroyed || obj.KeepAcrossLoads || components.Count != states[i].Components
                || (i > 0 && obj.Parent != states[i].Parent))
            {
                return false;
            }

            foreach (var component in components)
            {
                if (component.IsDestroyed)
                {
                    return false;
                }
            }
        }

        return true;
    }

    /// <summary>Puts every object and component back as the recipe left it, with new creation orders.</summary>
    public void Revive(ref long nextOrder, List<GameObject> into, World world)
    {
        for (var i = 0; i < objects.Length; i++)
        {
            objects[i].Revive(states[i], nextOrder++);
            into.Add(objects[i]);
        }

        for (var c = 0; c < components.Length; c++)
        {
            components[c].Revive(made[c]);
            world.OnComponentAdded(components[c]);
        }
    }

    private static bool IsUnder(GameObject obj, GameObject root)
    {
        for (var o = obj; o != null; o = o.Parent)
        {
            if (o == root)
            {
                return true;
            }
        }

        return false;
    }

    internal readonly record struct ObjectState(
        string Name, string Tag, GameObject? Parent, Vector2 Position, Vector2 Scale, float Rotation, float Alpha, int? DrawLayer, bool Active, int Components);
}
