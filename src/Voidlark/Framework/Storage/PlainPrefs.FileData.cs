using System.IO;
using System.Text.Json;

namespace Voidlark.Framework.Storage;

public static partial class PlainPrefs
{
    /// <summary>
    /// Records kept as JSON files of their own. They live in a folder of their own inside the data folder, so that
    /// clearing them can never take the preferences or the log with them; names are plain file names, never paths.
    /// </summary>
    public static class FileData
    {
        public const string FolderName = "files";

        /// <summary>The folder of these files, ending in "/".</summary>
        public static string DeviceDataPath => Path.Combine(DataFolderPath(), FolderName) + "/";

        public static void SaveFile<T>(T playerInfo, string filename)
        {
            ConfigSettings();
            Directory.CreateDirectory(DeviceDataPath);
            File.WriteAllText(PathOf(filename), JsonSerializer.Serialize(playerInfo, JsonOptions));
        }

        /// <summary>Null when the file does not exist.</summary>
        /// <exception cref="JsonException">The file does not hold a <typeparamref name="T"/>.</exception>
        public static T? LoadFile<T>(string filename) where T : class
        {
            ConfigSettings();
            var path = PathOf(filename);
            return File.Exists(path) ? JsonSerializer.Deserialize<T>(File.ReadAllText(path), JsonOptions) : null;
        }

        public static void DeleteFile(string filename)
        {
            var path = PathOf(filename);
            if (File.Exists(path))
                File.Delete(path);
        }

        public static bool Exists(string fileName) => File.Exists(PathOf(fileName));

        public static List<string> GetNamesFile() =>
            Directory.Exists(DeviceDataPath) ? [.. Directory.GetFiles(DeviceDataPath).Select(Path.GetFileName).OfType<string>()] : [];

        public static void ClearSaveFile()
        {
            foreach (var name in GetNamesFile())
                File.Delete(PathOf(name));
        }

        /// <summary>The serialiser needs no process setting; kept so that every save and load passes one place.</summary>
        public static void ConfigSettings() { }

        /// <exception cref="ArgumentException">The name is empty, or a path rather than a plain name.</exception>
        private static string PathOf(string name)
        {
            if (name.Length == 0 || name is "." or ".." || name.IndexOfAny(['/', '\\', '\0', ':']) >= 0)
                throw new ArgumentException($"'{name}' is not a plain file name.", nameof(name));
            return DeviceDataPath + name;
        }

        /// <summary>VOIDLARK_DATA, when set, as everywhere else; otherwise the user's own data folder for the game.</summary>
        private static string DataFolderPath() => Environment.GetEnvironmentVariable("VOIDLARK_DATA") is { Length: > 0 } chosen
            ? Path.GetFullPath(chosen)
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "Voidlark");
    }
}
