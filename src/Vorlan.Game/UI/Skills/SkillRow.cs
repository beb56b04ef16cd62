using Vorlan.Engine.UI;

namespace Vorlan.Game.UI.Skills;

public sealed class SkillRow : Control { }
