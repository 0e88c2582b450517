/*
 * Holds exception texts as constants whose value equals their identifier, so a thrown message
 * shows the constant's name and can be searched for directly.
 */
namespace Bakery.Game.Framework.Containers;

/// <summary>Error texts of the serialisable containers; each text is its own name.</summary>
public static class SR
{
    public const string InvalidOperation_EnumFailedVersion = "InvalidOperation_EnumFailedVersion";
    public const string InvalidOperation_EnumOpCantHappen = "InvalidOperation_EnumOpCantHappen";
    public const string ArgumentOutOfRange_Index = "ArgumentOutOfRange_Index";
    public const string Argument_InvalidArrayType = "Argument_InvalidArrayType";
    public const string NotSupported_ValueCollectionSet = "NotSupported_ValueCollectionSet";
    public const string Arg_RankMultiDimNotSupported = "Arg_RankMultiDimNotSupported";
    public const string Arg_ArrayPlusOffTooSmall = "Arg_ArrayPlusOffTooSmall";
    public const string Arg_NonZeroLowerBound = "Arg_NonZeroLowerBound";
    public const string NotSupported_KeyCollectionSet = "NotSupported_KeyCollectionSet";
    public const string Arg_WrongType = "Arg_WrongType";
    /// <summary>
    /// Thrown by HashHelpers.GetPrime for a negative size. ExpandPrime reaches it when the table is
    /// already at the cap: doubling 2146435069 wraps to -2097158, which is passed on to GetPrime.
    /// </summary>
    public const string Arg_HTCapacityOverflow = "Arg_HTCapacityOverflow";
    public const string Argument_AddingDuplicate = "Argument_AddingDuplicate";
}
