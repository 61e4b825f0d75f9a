namespace Tessik.Engine;

/// <summary>The built-in white pictures that quads are cut from. Those with a direction point along u.</summary>
public enum SpriteLook { Glow, Spark, Smoke, Ring, Flame, Star, Shard, Disc, Square, Beam, Flash, Bolt }
