global using Griddle.Game.Data;
global using Griddle.Game.Round.SceneContract;
