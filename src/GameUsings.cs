global using Griddle.Game.Data;
global using Griddle.Game.Round.SceneContract;
global using Griddle.Game.Framework.Audio;
