global using Griddle.Content.Windows.Kit;
global using static Griddle.Content.Parts;
global using static Griddle.Content.Windows.Kit.Widgets;
global using static Griddle.Engine.Graphics.Shapes.ShapeKit;
