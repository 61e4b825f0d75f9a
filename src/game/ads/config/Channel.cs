namespace VexaType;

/// <summary>The store a build is made for. The name is also that of its configuration under "Ad/Init/".</summary>
public enum Channel { NONE, OPPO, VIVO, XIAOMI, HUAWEI, TOPON, P_233, P_4399 }
