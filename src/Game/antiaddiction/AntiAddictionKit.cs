namespace com.vantro.tnaddiction;

/// <summary>The kit's static facade: the game's only entry into the kit.</summary>
public static class AntiAddictionKit
{
    public const int USER_TYPE_UNKNOWN = 0;
    public const int USER_TYPE_CHILD = 1;
    public const int USER_TYPE_TEEN = 2;
    public const int USER_TYPE_YOUNG = 3;
    public const int USER_TYPE_ADULT = 4;

    public const int USER_RESTRICT_TYPE_NO_LIMIT = 0;
    public const int USER_RESTRICT_TYPE_DENY = 1;
    public const int USER_RESTRICT_TYPE_LIMIT = 2;

    public const int PAYMENT_RESTRICT_TYPE_NO_LIMIT = 0;
    public const int PAYMENT_RESTRICT_TYPE_SINGLE = 1;
    public const int PAYMENT_RESTRICT_TYPE_MONTH = 2;
    public const int PAYMENT_RESTRICT_TYPE_LIMIT = 3;

    public const int CALLBACK_CODE_LOGIN_SUCCESS = 500;
    public const int CALLBACK_CODE_SWITCH_ACCOUNT = 1000;
    public const int CALLBACK_CODE_TIME_LIMIT = 1030;
    public const int CALLBACK_CODE_USER_TYPE_CHANGED = 1500;
    public const int CALLBACK_CODE_ZOD_WINDOW_SHOWN = 2000;
    public const int CALLBACK_CODE_ZOD_WINDOW_DISMISS = 2500;

    public const string DEBUG_LOG_TAG = "AntiAddictionKit";

    /// <summary>What the kit asks of the game.</summary>
    public interface IAntiAddictionCallback
    {
        /// <summary>The kit asks the game to quit.</summary>
        void onQuitGameProcess();

        /// <summary>A result notice with one of the CALLBACK_CODE values.</summary>
        void onAntiAddictionResult(int code, string msg);
    }
}
