/*
 * Holds the keys as shared objects because ParameterMap numbers each new key: a second key with
 * the same text would not find these values.
 */
namespace Tarvo.Framework;

/// <summary>The parameter keys that every game shares.</summary>
public static class CommonKeys
{
    public static readonly ParameterMapKey<string> EventName = new("event_name_common_key");
    public static readonly ParameterMapKey<int> LevelNo = new("level_no_common_key");
    public static readonly ParameterMapKey<string> LevelType = new("level_type_common_key");
    public static readonly ParameterMapKey<string> ProductId = new("product_id_key");
}
