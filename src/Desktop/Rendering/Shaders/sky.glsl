VARYING vec3 vRay;

#ifdef VERTEX
void main()
{
    vec2 corner = screenCorner();
    vec4 near = uFromClip * vec4(corner, 0.0, 1.0);
    vec4 far = uFromClip * vec4(corner, 0.99, 1.0);
    vRay = far.xyz / far.w - near.xyz / near.w;
    gl_Position = vec4(corner, 1.0, 1.0);
}
#else
uniform sampler2D uTexture;

float stars(vec3 direction)
{
    vec2 at = direction.xz / (1.0 + direction.y) * 90.0;
    vec3 seed = fract(floor(at).xyx * vec3(0.1031, 0.1030, 0.0973));
    seed += dot(seed, seed.yxz + 33.33);
    seed = fract((seed.xxy + seed.yzz) * seed.zyx);
    vec2 off = fract(at) - 0.2 - 0.6 * seed.xy;
    return max(0.0, 1.0 - dot(off, off) * 70.0) * max(0.0, seed.z - 0.8) * 5.0;
}

void main()
{
    vec3 direction = normalize(vRay);
    float height = max(direction.y, 0.0);
    float aboveFog = min(height * 8.0, 1.0);
    vec3 sky = skyGradient(direction);
    // By day there are no stars to work out.
    if (uStars > 0.0)
        sky += uStars * stars(direction) * aboveFog;

    float offSun = 1.0 - dot(direction, uToSun);
    sky += uSun * aboveFog * (0.004 / (offSun + 0.012) + 6.0 * clamp((0.0005 - offSun) * 8000.0, 0.0, 1.0));

    float density = texture(uTexture, direction.xz / (height + 0.12) * 0.13).r + uClouds * 0.45 - 0.72;
    vec3 cloud = mix(uCloudColor * 1.15, mix(uCloudColor, uZenith, 0.4) * 0.8, clamp(density * 3.5, 0.0, 1.0));
    sky = mix(sky, cloud, smoothstep(0.0, 0.13, density) * aboveFog * min(uClouds * 10.0, 0.92));
    oColor = vec4(toScreen(sky), 1.0);
}
#endif
