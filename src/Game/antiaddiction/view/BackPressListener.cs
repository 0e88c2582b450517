namespace com.vantro.tnaddiction.view;

/// <summary>A back-press listener over an optional action.</summary>
public sealed class BackPressListener(Action? onback) : IBackPressListener
{
    public readonly Action? m_onBack = onback;

    public void onBack() => m_onBack?.Invoke();
}
