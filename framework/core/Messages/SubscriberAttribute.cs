namespace Framework;

/// <summary>Marks a method as the handler of one to three message tags.</summary>
[AttributeUsage(AttributeTargets.Method, Inherited = false)]
public sealed class SubscriberAttribute : Attribute
{
    public SubscriberAttribute(string tag) => Tags = [tag];

    public SubscriberAttribute(string tag1, string tag2) => Tags = [tag1, tag2];

    public SubscriberAttribute(string tag1, string tag2, string tag3) => Tags = [tag1, tag2, tag3];

    public string[] Tags { get; }
}
