namespace Brevant;

/// <summary>The JSON text of a bare array, in the form that the array has as a field of a saved record.</summary>
public static class JsonUtilityArray
{
    public sealed class ObjectJson<T>
    {
        public T[] data = [];
    }

    private const string Opening = """{"data":""";

    public static string ToJson<T>(T[] data) => Json.Write(new ObjectJson<T> { data = data })[Opening.Length..^1];

    public static T[] FromJson<T>(string str) => Json.Read<ObjectJson<T>>(Opening + str + "}")?.data ?? [];
}
