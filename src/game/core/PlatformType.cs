namespace Spindrift.Core;

public enum PlatformType { WEB, ANDROID, IOS, WECHAT }
