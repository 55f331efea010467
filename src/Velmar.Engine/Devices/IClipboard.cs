namespace Velmar.Engine;

/// <summary>The system clipboard's text.</summary>
public interface IClipboard
{
    string Text { get; set; }
}

/// <summary>A clipboard that no other program shares.</summary>
public sealed class MemoryClipboard : IClipboard
{
    public string Text { get; set; } = "";
}
