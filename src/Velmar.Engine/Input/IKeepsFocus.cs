namespace Velmar.Engine;

/// <summary>
/// Marks a widget, such as an on-screen keyboard, whose controls are clicked without moving the focus.
/// </summary>
public interface IKeepsFocus;
