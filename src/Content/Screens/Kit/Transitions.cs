namespace Whirran.Content.Screens.Kit;

/// <summary>Gives a screen's handler its template and the way that it comes and goes.</summary>
internal static class Transitions
{
    public const float FadeSeconds = 0.14f;

    extension(GUIHandlerBase handler)
    {
        /// <summary>For a whole screen: it settles into place.</summary>
        public GUIHandlerBase Settling(Template template) =>
            handler.Zooming(template, Curve.Smooth((0, 1.08f), (0.14f, 1.01f), (0.24f, 1)), leavesAt: 1.05f);

        /// <summary>For a popup: it springs open.</summary>
        public GUIHandlerBase Popping(Template template) =>
            handler.Zooming(template, Curve.Smooth((0, 0.6f), (0.14f, 1.06f), (0.26f, 1)), leavesAt: 0.75f);

        /// <summary>For a screen that hides a load: it is there at once, and lifts away.</summary>
        public GUIHandlerBase Lifting(Template template) => handler.Zooming(template, Curve.Empty, leavesAt: 1.05f);

        private GUIHandlerBase Zooming(Template template, Curve arrival, float leavesAt)
        {
            handler.guiAnimType = GUIAnimationType.Scripting;
            handler.showAnim = handler.hideAnim = GUIAnimShowHide.Zoom;
            (handler.showCurve, handler.hideCurve) = (arrival, Curve.Linear((0, 1), (FadeSeconds, leavesAt)));
            (handler.guiTemplateObj, handler.guiName) = (template, handler.GetType().Name);
            return handler;
        }
    }
}
