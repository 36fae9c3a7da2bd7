using System.Collections;
using System.Reflection;

namespace Kestrovar.ZUserData;

// Which records code made at build time may write.
public static partial class JsonService
{
    /// <summary>
    /// Makes sure that code made at build time writes a record as the converters do: it leaves them out, so no value at any
    /// depth of the record may be one whose converter spells it otherwise than the writer itself.
    /// </summary>
    /// <exception cref="InvalidOperationException">Such a value, named by its path in the record.</exception>
    internal static void RequireTheWritersSpelling(Type record)
    {
        var spellings = Spellings;
        HashSet<Type> seen = [];
        visit(record, record.Name);

        void visit(Type type, string path)
        {
            type = Nullable.GetUnderlyingType(type) ?? type;
            if (Array.Find(spellings, spelling => spelling.Converter.CanConvert(type)) is { Converter: { } converter } found)
            {
                if (!found.IsTheWritersOwn)
                    throw new InvalidOperationException(
                        $"{path} would be written by code made at build time without the spelling of {converter.GetType().Name}.");
                return;
            }

            if (type.IsPrimitive || type.IsEnum || !seen.Add(type))
                return;
            if (typeof(IEnumerable).IsAssignableFrom(type))
            {
                foreach (var items in type.GetInterfaces().Where(face => face.IsConstructedGenericType
                    && face.GetGenericTypeDefinition() == typeof(IEnumerable<>)))
                    visit(items.GenericTypeArguments[0], $"{path}[]");
                return;
            }

            foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
                visit(field.FieldType, $"{path}.{field.Name}");
            foreach (var property in type.GetProperties(BindingFlags.Public | BindingFlags.Instance))
                if (property.GetIndexParameters().Length == 0)
                    visit(property.PropertyType, $"{path}.{property.Name}");
        }
    }
}
