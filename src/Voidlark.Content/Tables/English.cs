namespace Voidlark.Content;

/// <summary>Small rules of English for the texts that the tables put together from names.</summary>
internal static class English
{
    /// <summary>"A" or "An" before a word, by its first letter: every name the tables use sounds as it is spelt.</summary>
    public static string Article(string word) => word.Length > 0 && "AEIOUaeiou".Contains(word[0]) ? "An" : "A";
}
