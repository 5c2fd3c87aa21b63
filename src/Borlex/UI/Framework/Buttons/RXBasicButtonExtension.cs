/*
 * Turns a button's click event into an observable of clicks.
 */
namespace Borlex.UI;

public static class RXBasicButtonExtension
{
    public static Observable<Unit> OnClickAsObservable(this BasicButton button) => button.onClick.AsObservable();
}
