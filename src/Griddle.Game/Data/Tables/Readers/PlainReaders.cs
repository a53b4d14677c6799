/*
 * Binds each row type to its key type through the shared TableReader base and adds no lookup of
 * its own, so callers use only inherited members. The key type must match the row's ITableRow key:
 * text for stages, phases and guides, int for the rest.
 */
using Griddle.Game.Data.Tables.Rows;

namespace Griddle.Game.Data.Tables.Readers;

// The tables that are only looked up by key.

public sealed class AnimationsReader : TableReader<int, Animations>;

public sealed class AudioTableConfigReader : TableReader<int, AudioTableConfig>;

public sealed class IngredientsReader : TableReader<int, Ingredients>;

public sealed class SteakOwnFoodnessReader : TableReader<int, SteakOwnFoodness>;

public sealed class MapGrabbableInitConfigReader : TableReader<int, MapGrabbableInitConfig>;

public sealed class StageLevelDataReader : TableReader<string, TableStageLevelData>;

public sealed class StageLevelPhaseDataReader : TableReader<string, TableStageLevelPhaseData>;

public sealed class StrongGuideDataReader : TableReader<string, TableStrongGuideData>;

public sealed class TableMaterialUnlockDataReader : TableReader<int, TableMaterialUnlockData>;
