global using static Griddle.Content.Parts;
global using static Griddle.Engine.Graphics.Shapes.ShapeKit;
