using System.Text;

namespace Sevenfold.Workbench.Publish;

/// <summary>The text of a Windows program's version resource, which its properties and the task manager show.</summary>
public static class WindowsVersionText
{
    private const string OriginalFilename = "OriginalFilename";

    /// <summary>The value of one string of the version resource, or null if it has none.</summary>
    public static string? Read(byte[] program, string key) =>
        ValueAt(program, key) is var (at, length) ? Encoding.Unicode.GetString(program, at, length) : null;

    /// <summary>Names the executable as the original file.</summary>
    /// <remarks>The compiler names the library that it builds, and the build copies that name into the executable,
    /// where it reads "sevenfold.dll". The two names are as long as each other, so the resource keeps its layout.</remarks>
    /// <exception cref="InvalidOperationException">The resource does not name the library.</exception>
    public static void NameExecutable(string executable)
    {
        string name = Path.GetFileName(executable);
        string library = Path.ChangeExtension(name, ".dll");
        byte[] program = File.ReadAllBytes(executable);
        if (ValueAt(program, OriginalFilename) is not var (at, length) || Read(program, OriginalFilename) != library)
            throw new InvalidOperationException($"The version resource of {name} does not name {library}.");

        Encoding.Unicode.GetBytes(name).CopyTo(program.AsSpan(at, length));
        File.WriteAllBytes(executable, program);
    }

    // A string is its key in UTF-16 and a nul, padded to four bytes, then its value and a nul.
    private static (int At, int Length)? ValueAt(byte[] program, string key)
    {
        int found = program.AsSpan().IndexOf(Encoding.Unicode.GetBytes(key + "\0"));
        if (found < 0)
            return null;

        int at = found + (key.Length + 1) * 2;
        at += (4 - at % 4) % 4;
        int length = 0;
        while (at + length + 1 < program.Length && (program[at + length] | program[at + length + 1]) != 0)
            length += 2;
        return (at, length);
    }
}
