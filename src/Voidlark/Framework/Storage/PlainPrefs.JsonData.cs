namespace Voidlark.Framework.Storage;

public static partial class PlainPrefs
{
    /// <summary>The envelope of a stored list: <c>{"data":[...]}</c>.</summary>
    public sealed class JsonData<T>(List<T>? data)
    {
        public List<T>? data = data;
    }
}
