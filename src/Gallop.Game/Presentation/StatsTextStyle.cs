using Gallop.Engine.Graphics;

namespace Gallop.Game.Presentation;

/// <summary>How the statistics overlay draws its text: font size in screen pixels and colour.</summary>
public sealed record StatsTextStyle(float FontSize, Color TextColor);
