namespace Kestrovar.Data;

/// <summary>Reads the configuration tables from the shipped resources.</summary>
public static class Table
{
    /// <exception cref="InvalidDataException">The table is missing or malformed; the message names it.</exception>
    public static T Read<T>(string path, Func<object, T> build)
    {
        try
        {
            var text = Resources.FindText(path) ?? throw new FileNotFoundException("There is no such resource.");
            return build(GenericsJSONParser.JsonDecode(text) ?? throw new FormatException("It is not JSON."));
        }
        catch (Exception exception)
        {
            throw new InvalidDataException($"The table \"{path}\" cannot be read. {exception.Message}", exception);
        }
    }

    /// <summary>A table whose records stand under "list".</summary>
    public static List<T> ReadList<T>(string path, Func<object?, T> build) =>
        Read(path, document => document.requireJsonObjList("list", build));
}
