// Smoke and glows pile up many layers deep, so all their lighting is done at the corners.
VARYING vec4 vColor;
VARYING vec3 vUv; // z: how solid it is, before being held to 0..1

#ifdef VERTEX
uniform mat4 uModel;
uniform vec4 uTiling;
uniform vec4 uColor;
uniform vec4 uFinish;

void main()
{
    vec4 world = uModel * vec4(aPosition, 1.0);
    vec3 color = toLinear(aColor.rgb) * uColor.rgb;
    float clear = clearness(distance(uEye, world.xyz));
#ifdef UNLIT
    vec3 shown = unlit(color, clear, uFinish.w);
#else
    const vec3 up = vec3(0.0, 1.0, 0.0);
    vec3 light = mix(uGroundLight, uSkyLight, 0.7) * 1.3 + uSun * 0.62 + lamplight(world.xyz, up) * 0.7 + uFinish.z + 0.03;
    vec3 shown = toScreen(mix(uHorizon * uFinish.w, color * light, clear));
#endif
    vColor = vec4(shown, uFinish.w) * aColor.a * uColor.a;
    vUv = vec3(aUv * uTiling.xy + uTiling.zw, aNormal.y);
    gl_Position = toGl(uViewProjection * world);
}
#else
uniform sampler2D uTexture;

void main()
{
    oColor = vColor * clamp(vUv.z, 0.0, 1.0);
#ifdef TEXTURED
    oColor *= texture(uTexture, vUv.xy);
#endif
}
#endif
