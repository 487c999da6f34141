namespace Framework.UI;

/// <summary>The picture for the templates of views.</summary>
public class CustomImage : Picture;

/// <summary>The raw picture for the templates of views.</summary>
public class CustomRawImage : RawPicture;

/// <summary>The text field for the templates of views.</summary>
public class CustomInputField : TextField;

/// <summary>The text field for the templates of views, meant for text with tags.</summary>
public class CustomRichInputField : TextField;

/// <summary>The toggle for the templates of views.</summary>
public class CustomToggle : Toggle;

/// <summary>Marks an object, and does nothing else.</summary>
public sealed class UIMark : Component;
