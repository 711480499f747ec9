using Whirran.Content.Tables;

namespace Whirran.Tests;

/// <summary>The id of each map in the tables, so that a new arena is tested as soon as it has its row.</summary>
public sealed class EveryMap() : TheoryData<string>(GameTables.Load().MapConfig.MapDatas.Select(map => map.ID));
