namespace Vorlan.Engine.UI;

/// <summary>Children one under another, top to bottom.</summary>
public class Column(string name = "") : Stack(horizontal: false, name);
