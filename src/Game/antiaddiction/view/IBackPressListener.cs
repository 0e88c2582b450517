namespace com.vantro.tnaddiction.view;

/// <summary>Hears the real-name form's back button.</summary>
public interface IBackPressListener
{
    void onBack();
}
