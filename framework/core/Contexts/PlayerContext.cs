namespace Framework;

/// <summary>The context of one named player.</summary>
public class PlayerContext(string username) : Context
{
    public string Username { get; } = username;
}
