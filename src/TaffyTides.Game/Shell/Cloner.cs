/*
 * Makes a deep copy by reflection, walking the object graph recursively from DeepCopy through
 * Process. Strings and value types are returned as they are, arrays are rebuilt element by
 * element, and other classes are constructed anew and filled field by field. The graph must have
 * no cycles, as visited objects are not remembered.
 */
using System.Reflection;

namespace TaffyTides.Game;

/// <summary>Copies an object and everything that it holds, field by field.</summary>
public static class Cloner
{
    private const BindingFlags AllInstanceFields = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance;

    public static T DeepCopy<T>(T obj) => obj is null ? throw new ArgumentException("Object cannot be null") : (T)Process(obj)!;

    private static object? Process(object? obj)
    {
        if (obj is null)
        {
            return null;
        }

        var type = obj.GetType();
        if (type.IsValueType || type == typeof(string))
        {
            return obj;
        }

        if (obj is Array array)
        {
            var copy = Array.CreateInstance(type.GetElementType()!, array.Length);
            for (var i = 0; i < array.Length; i++)
            {
                copy.SetValue(Process(array.GetValue(i)), i);
            }

            return copy;
        }

        if (type.IsClass)
        {
            // The class needs a public parameterless constructor, which runs before the fields are
            // overwritten; without one this throws.
            var copy = Activator.CreateInstance(type)!;
            foreach (var field in type.GetFields(AllInstanceFields))
            {
                if (field.GetValue(obj) is { } value)
                {
                    field.SetValue(copy, Process(value));
                }
            }

            return copy;
        }

        throw new ArgumentException("Unknown type");
    }
}
