global using Griddle.Game.Data;
global using Griddle.Game.Round.SceneContract;
global using Griddle.Game.Framework.Audio;
global using Griddle.Game.Data.Save;
global using Griddle.Game.Data.Save.Records;
global using Griddle.Game.Data.Tables;
global using Griddle.Game.Data.Tables.Readers;
global using Griddle.Game.Data.Tables.Rows;
