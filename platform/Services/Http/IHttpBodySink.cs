namespace Platform.Services;

/// <summary>Takes the body of a successful response piece by piece, on pool threads, one call at a time.</summary>
public interface IHttpBodySink
{
    /// <summary>Where each piece arrives; its length is the largest piece.</summary>
    byte[] Buffer { get; }

    /// <summary>Told before the first piece, if the server announces a length.</summary>
    void Expect(long length);

    /// <returns>False to break off the transfer.</returns>
    bool Take(int count);

    /// <summary>Told after the last piece, and only if the body arrived whole.</summary>
    void End();
}
