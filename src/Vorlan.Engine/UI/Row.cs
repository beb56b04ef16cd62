namespace Vorlan.Engine.UI;

/// <summary>Children side by side, left to right.</summary>
public class Row(string name = "") : Stack(horizontal: true, name);
