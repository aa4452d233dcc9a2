/*
 * Makes one entity's components resemble a template's by reflection. Reset runs ResetFields and
 * then ResetProperties, and both hand a copying step to Mirror. Mirror pairs components by exact
 * type, adds the missing ones if asked, runs the step for each pair and destroys the excess last.
 * Values are assigned as they are, so an object held by reference is afterwards shared with the
 * template.
 */
using System.Reflection;

namespace GlobalExtentions;

/// <summary>Copies the public state of a template's components onto an entity's. A member that fails is passed over.</summary>
public static class ResetStaffs
{
    private const BindingFlags PublicMembers = BindingFlags.Instance | BindingFlags.Public;

    public static void Reset(
        this Entity obj, Entity template, bool addMissingComponents = true, bool removeExscessComponents = true, bool log = false)
    {
        obj.ResetFields(template, addMissingComponents, removeExscessComponents, log);
        // The fields pass has already added and removed components as the caller asked, so this
        // pass only copies.
        obj.ResetProperties(template, false, false, log);
    }

    public static void ResetFields(
        this Entity obj, Entity template, bool addMissingComponents = true, bool removeExscessComponents = true, bool log = false)
    {
        Mirror(obj, template, addMissingComponents, removeExscessComponents, (source, target) =>
        {
            // Non-public fields are fetched only so that they can be logged; the test below lets
            // public ones alone be written.
            foreach (var field in source.GetType().GetFields(PublicMembers | BindingFlags.NonPublic))
            {
                var value = field.GetValue(source);
                if (log)
                    Log.Info($"{field.Name}{value}");

                if (field.IsPublic && target != null)
                    field.SetValue(target, value);
                else if (log)
                    Log.Error($"{field.Name}{value} is private");
            }
        });
    }

    public static void ResetProperties(
        this Entity obj, Entity template, bool addMissingComponents = true, bool removeExscessComponents = true, bool log = false)
    {
        Mirror(obj, template, addMissingComponents, removeExscessComponents, (source, target) =>
        {
            foreach (var property in source.GetType().GetProperties(PublicMembers))
            {
                if (!TryCopy(property, source, target, log) && log)
                    Log.Error($"{property.Name} is not supported");
            }
        });
    }

    private static bool TryCopy(PropertyInfo property, Component source, Component? target, bool log)
    {
        try
        {
            var value = property.GetValue(source);
            if (log)
                Log.Info($"{property.Name} {value}");

            // Reflection would also call a hidden setter, such as the one that ties a component to its entity.
            if (property.GetSetMethod() == null)
                return false;

            // With no counterpart the target is null, and setting an instance property on null
            // throws. The catch turns that into false, as it does for a getter or setter that
            // throws.
            property.SetValue(target, value);
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }

    private static void Mirror(
        Entity obj, Entity template, bool addMissing, bool removeExcess, Action<Component, Component?> copy)
    {
        // Listed before anything is added or destroyed, so the component collection is not changed
        // while it is being read. A Transform never counts as excess.
        var excess = obj.Components.Where(own => own is not Transform && Counterpart(template, own) == null).ToList();
        foreach (var source in template.Components.ToList())
        {
            var canAdd = addMissing && source is not Transform;
            // A Transform is never added, but its members are still copied when the entity has one
            // of the same type.
            copy(source, Counterpart(obj, source) ?? (canAdd ? obj.Add(source.GetType()) : null));
        }

        if (removeExcess)
            excess.ForEach(component => component.Destroy());
    }

    /// <summary>
    /// Takes the first component of exactly the same type; a derived type does not match. If the
    /// template has two of one type, both are copied onto the same target and the later values win.
    /// </summary>
    private static Component? Counterpart(Entity entity, Component model) =>
        entity.Components.FirstOrDefault(component => component.GetType() == model.GetType());
}
