/*
 * Stores values on disk, one file for each kind. Save passes a value through SaveFormat and then
 * AesCryptography before it writes, and Load undoes these steps in reverse order. File errors are
 * logged and become false or the caller's default, so callers need not catch them; Attempt does
 * this for writing, moving and deleting.
 */
using System.Security.Cryptography;
using System.Text.Json;
using static Wardlight.Game.Core.cSaveUtl;

namespace Wardlight.Game.Core;

/// <summary>Where saved values are kept.</summary>
public interface ILocalDataRepository
{
    void Initialize();

    bool Save<T>(T data, SaveKind kind);

    T Load<T>(SaveKind kind, T defaultValue);

    bool Exists(SaveKind kind);

    bool RemoveAll();
}

/// <summary>Keeps each kind in one enciphered file, named for the kind's number.</summary>
public sealed class FileLocalDataRepository : ILocalDataRepository
{
    public static string SaveDirectory => Path.Join(Platform.Current.DataFolder, "Save");

    /// <summary>
    /// Nothing to prepare, as Save creates the folder itself.
    /// </summary>
    public void Initialize() { }

    public bool Exists(SaveKind kind) => File.Exists(PathOf(kind));

    public bool Save<T>(T data, SaveKind kind)
    {
        // Done outside Attempt, so a type that SaveFormat does not accept throws to the caller and
        // the old file stays untouched.
        var bytes = new AesCryptography().Encrypt(SaveFormat.Write(data));
        var path = PathOf(kind);
        return Attempt(
            "save",
            path,
            () =>
            {
                // Written beside the file and then moved over it, so that a crash leaves the old value or the new one.
                var draft = path + ".tmp";
                // Needed at each save, since RemoveAll deletes the whole folder.
                Directory.CreateDirectory(SaveDirectory);
                File.WriteAllBytes(draft, bytes);
                File.Move(draft, path, overwrite: true);
            }
        );
    }

    public T Load<T>(SaveKind kind, T defaultValue)
    {
        if (!Exists(kind))
            return defaultValue;

        var path = PathOf(kind);
        try
        {
            return SaveFormat.Read<T>(new AesCryptography().Decrypt(File.ReadAllBytes(path)));
        }
        catch (JsonException error)
        {
            // The bytes were deciphered but are not valid JSON, or hold another type than T. The
            // file is deleted, so that Exists is false and the next load gives the default without
            // an error.
            Report("load", path, error);
            Remove(kind);
        }
        catch (Exception error) when (error is CryptographicException || IsFileError(error))
        {
            Report("load", path, error);
            // A file with a broken block length, or one that could not be read, is set aside
            // instead of deleted. A later one of the same kind replaces it, and if the move fails
            // the file stays where it is.
            Attempt("remove", path, () => File.Move(path, path + ".unreadable", overwrite: true));
        }
        return defaultValue;
    }

    /// <summary>
    /// False also when there was no file to delete, whereas RemoveAll counts a missing folder as
    /// success.
    /// </summary>
    public bool Remove(SaveKind kind) =>
        Exists(kind) && Attempt("remove", PathOf(kind), () => File.Delete(PathOf(kind)));

    public bool RemoveAll() =>
        !Directory.Exists(SaveDirectory)
        || Attempt("remove", SaveDirectory, () => Directory.Delete(SaveDirectory, recursive: true));

    /// <summary>
    /// Built from the number, so renaming a member of SaveKind keeps its file, but renumbering it
    /// loses the file.
    /// </summary>
    private static string PathOf(SaveKind kind) => Path.Join(SaveDirectory, $"{(int)kind}");

    private static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    private static bool Attempt(string verb, string path, Action fileAccess)
    {
        try
        {
            fileAccess();
            return true;
        }
        catch (Exception error) when (IsFileError(error))
        {
            Report(verb, path, error);
            return false;
        }
    }

    private static void Report(string verb, string path, Exception error) =>
        Log.Error($"Failed to {verb} local data. File: {path}\n Reason: {error.Message}");
}
