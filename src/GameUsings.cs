global using Griddle.Game.Data;
