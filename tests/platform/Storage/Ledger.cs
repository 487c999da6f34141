/*
 * Stores its number as ASCII digits between angle brackets, such as <7>, so that a file cut short
 * can be told from a whole one.
 */
using System.Text;

namespace Platform.Tests.Storage;

/// <summary>A save document that holds one number.</summary>
internal sealed class Ledger : ISaveDocument
{
    public const string Name = "ledger";

    public int Owned { get; set; }

    public int Captures { get; private set; }

    public string FileName => Name;

    public string MarkerKey => SaveRig.Key;

    public bool Accepts(string key, object value) => key != SaveRig.Key || value is int;

    public bool TryRead(byte[] bytes)
    {
        // Half of <7> is just <, which fails the pattern; Owned changes only when everything
        // parses.
        if (bytes is not [(byte)'<', .. var digits, (byte)'>'] || !int.TryParse(digits, out int owned))
            return false;

        Owned = owned;
        return true;
    }

    public Action<Stream> Capture()
    {
        Captures++;
        // The bytes are fixed now, so a later write still stores the number as it was at the
        // capture.
        byte[] bytes = Encoding.ASCII.GetBytes($"<{Owned}>");
        return stream => stream.Write(bytes);
    }
}
